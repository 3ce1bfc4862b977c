/*
 * Keeps the wording tables of artifact effects and options as space-separated text, and looks up
 * the condition an effect id names. Entries of the two effect tables carry their id, so gaps in
 * the numbering do no harm; OptionKinds carries none, so an entry's position is its option type
 * and an insertion would shift all later ones. The string pieces are joined without a separator,
 * so each must end in a space or two entries would run together. ConditionOf scans
 * ConditionalEffects afresh on each call and keeps no state.
 */
namespace IdleBattle;

/// <summary>
/// How each artifact effect id and option type is described: the text kind ("sec" + kind), "%" for
/// a percentage, and for a conditional id the condition its line names (a trait, hero, artifact or
/// damage type with its number, "set" for a completed set, "!" before the word for the drawback
/// form). The data-pack validator reads the same table to refuse a row whose condition names a set
/// or an artifact the catalogue lacks.
/// </summary>
public static class ArtifactEffectTexts
{
    /// <summary>Effect ids without a condition: id, colon, kind, "%" for a percentage.</summary>
    public const string PlainEffects =
        "0:1% 1:7 3:15% 5:16% 6:9% 7:10% 8:46% 9:51% 10:52% 11:55% 12:54% 13:47% 14:38% 15:48% 16:20% 17:26 18:32% "
        + "19:33% 20:21% 21:27 22:41% 23:42% 24:40% 25:39 26:146% 27:43% 28:56% 29:19 30:18 31:53% 32:50% 33:17% 34:13% "
        + "35:8 36:143% 37:144% 38:145% 39:95 40:96% 41:97% 42:98% 43:102 44:107% 45:108% 46:109% 47:112% 48:114 49:141% "
        + "50:137% 51:139 52:138% 53:140 54:150% 55:172 56:174% 57:177% 58:178% 59:182 60:192 61:193% 62:253% 63:255% "
        + "64:256% 65:257% 66:258% 67:281% 68:282% 69:283% 70:294% 71:295% 72:296% 73:297% 74:298% 75:299% 76:300% "
        + "77:250% 78:301% 79:302 80:303 81:304% 82:175% 83:176% 85:305% 86:240% 87:307% 88:308 89:309 90:341% 91:44% "
        + "92:368% 93:169% ";

    /// <summary>
    /// Conditional effect ids: id, kind (with "%"), the word of the condition ("!" before it for the
    /// drawback form, "set" for a completed set) and its number or name.
    /// </summary>
    public const string ConditionalEffects =
        "200:1%:Gender:1 201:255%:wordMerc:152 202:2%:wordMerc:4 203:7:Individuality:5 204:2%:wordMerc:38 "
        + "205:1%:Gender:0 206:43%:wordMerc:16 207:102:wordMerc:124 208:95:House:5 209:26:Location:7 210:9%:Location:27 "
        + "211:137%:Location:32 212:1%:Race:5 213:95:Religion:1 214:17%:Location:35 215:9%:Religion:8 216:146%:Race:6 "
        + "217:95:Individuality:15 218:1%:Individuality:15 219:15%:Race:1 220:300%:Location:21 221:300%:Individuality:15 "
        + "222:137%:Location:1 223:43%:House:3 224:1%:wordMerc:179 225:1%:wordMerc:155 226:139:wordMerc:189 "
        + "227:10%:Location:8 228:178%:Religion:8 229:32%:House:7 230:139:Location:34 231:10%:Individuality:13 "
        + "232:10%:Individuality:10 233:175%:!Race:6 234:175%:Race:6 235:112%:Location:3 236:15%:!Gender:1 "
        + "237:7:Location:2 238:139:wordMerc:335 239:307%:Race:13 240:1%:Religion:4 241:146%:Location:12 "
        + "242:307%:Location:33 243:138%:Location:37 244:307%:Location:13 245:308:Race:28 246:52%:Individuality:19 "
        + "247:172:Individuality:19 248:32%:Location:35 249:1%:Race:5 250:20%:wordMerc:132 251:176%:Location:37 "
        + "252:308:Location:9 253:175%:Location:10 254:9%:Individuality:10 255:300%:Location:15 256:95:Location:22 "
        + "257:304%:Race:27 258:27:Individuality:14 259:255%:Race:24 260:256%:Race:24 261:21%:Religion:5 "
        + "262:309:Location:22 263:309:Religion:6 264:308:Location:21 265:308:Location:31 266:309:Individuality:13 "
        + "267:308:Race:5 268:1%:wordMerc:335 269:1%:wordMerc:380 270:304%:Race:19 271:308:Religion:4 "
        + "272:309:wordMerc:251 273:27:Individuality:5 274:308:Religion:6 275:17%:Individuality:10 276:175%:Location:9 "
        + "277:137%:wordMerc:191 278:20%:Individuality:10 279:304%:Location:15 280:137%:Race:7 281:139:House:8 "
        + "282:178%:Individuality:13 283:307%:Religion:10 284:309:Religion:5 285:17%:Individuality:15 "
        + "286:175%:Location:30 287:26:Location:22 288:281%:Gender:1 289:282%:Gender:0 290:255%:wordMerc:179 "
        + "291:302:Individuality:3 292:10%:Location:24 293:139:Location:24 294:139:Race:7 295:282%:Gender:1 "
        + "296:137%:Location:34 297:281%:Location:14 298:300%:Location:28 299:172:Religion:2 "
        + "300:304%:PlayUiDamageType:EnumP 301:282%:Location:16 302:169%:Religion:1 303:17%:Individuality:13 "
        + "304:139:PlayUiDamageType:EnumM 305:137%:Religion:8 306:193%:Race:5 307:308:PlayUiDamageType:EnumChaos "
        + "308:139:Religion:4 309:307%:Religion:10 310:368%:Individuality:7 311:193%:Location:29 312:139:Individuality:10 "
        + "313:137%:Location:4 314:137%:Location:27 315:139:Location:35 316:256%:Religion:7 317:26:Individuality:14 "
        + "318:172:Race:6 319:304%:Race:19 320:27:Individuality:19 321:10%:Race:18 322:27:Race:6 323:256%:Location:1 "
        + "324:140:Individuality:21 325:138%:Race:5 326:138%:Race:8 327:140:Race:18 328:1%:wordMerc:169 "
        + "329:139:Location:26 330:139:Location:4 400:43%:WordArtifact:55 401:43%:WordArtifact:54 402:7:set:1 "
        + "403:2%:set:2 404:16%:set:2 405:38%:set:3 406:39:set:3 407:1%:set:4 408:15%:set:4 409:7:set:14 410:46%:set:14 "
        + "411:1%:set:15 412:48%:set:15 413:146%:set:16 414:17%:set:16 415:250%:set:17 416:112%:set:18 417:2%:set:18 "
        + "418:16%:set:18 419:56%:set:18 420:32%:set:19 421:26:set:19 422:95:set:19 423:20%:set:19 424:46%:set:20 "
        + "425:48%:set:20 426:300%:set:20 427:304%:set:9 428:26:WordArtifact:61 429:176%:WordArtifact:62 "
        + "430:256%:WordArtifact:63 431:20%:WordArtifact:182 432:26:WordArtifact:168 433:1%:WordArtifact:169 "
        + "434:176%:set:21 435:175%:set:22 436:240%:set:10 437:42%:WordArtifact:65 438:139:WordArtifact:66 "
        + "439:145%:WordArtifact:67 440:305%:set:11 441:40%:WordArtifact:69 442:177%:WordArtifact:70 "
        + "443:301%:WordArtifact:71 445:178%:WordArtifact:73 446:253%:WordArtifact:74 447:301%:WordArtifact:75 "
        + "448:56%:set:8 449:182:WordArtifact:57 450:172:WordArtifact:58 451:112%:WordArtifact:59 452:307%:set:5 "
        + "453:1%:WordArtifact:191 454:175%:WordArtifact:192 455:307%:WordArtifact:193 456:255%:WordArtifact:185 "
        + "457:137%:WordArtifact:183 458:176%:WordArtifact:184 459:304%:set:23 460:9%:WordArtifact:195 "
        + "461:146%:WordArtifact:196 462:43%:WordArtifact:197 463:138%:set:24 464:140:WordArtifact:206 "
        + "465:2%:WordArtifact:207 466:95:WordArtifact:208 467:307%:WordArtifact:213 468:308:WordArtifact:212 "
        + "469:309:set:6 470:256%:set:6 471:10%:set:6 472:172:set:6 473:255%:set:25 474:302:WordArtifact:231 "
        + "475:303:WordArtifact:225 476:308:WordArtifact:234 477:255%:WordArtifact:232 478:137%:set:26 "
        + "479:139:WordArtifact:236 480:137%:WordArtifact:237 481:139:WordArtifact:238 482:38%:WordArtifact:241 "
        + "483:304%:WordArtifact:242 484:20%:WordArtifact:243 485:39:set:27 486:307%:set:28 487:175%:WordArtifact:259 "
        + "488:176%:WordArtifact:260 489:308:WordArtifact:261 490:307%:WordArtifact:250 491:176%:WordArtifact:249 "
        + "492:303:set:29 493:9%:WordArtifact:299 494:140:WordArtifact:300 495:182:WordArtifact:301 "
        + "496:303:WordArtifact:308 497:302:WordArtifact:303 498:302:set:30 499:255%:WordArtifact:304 "
        + "500:137%:WordArtifact:305 501:139:WordArtifact:306 502:177%:set:31 503:137%:WordArtifact:309 "
        + "504:139:WordArtifact:310 505:174%:WordArtifact:311 506:139:set:32 507:26:WordArtifact:313 "
        + "508:302:WordArtifact:314 509:307%:WordArtifact:315 510:255%:WordArtifact:255 512:372%:WordArtifact:325 "
        + "513:374%:WordArtifact:326 514:373%:WordArtifact:327 515:193%:set:34 516:20%:WordArtifact:329 "
        + "517:26:WordArtifact:330 518:304%:WordArtifact:331 519:137%:set:35 520:10%:WordArtifact:333 "
        + "521:112%:WordArtifact:334 522:299%:WordArtifact:335 523:20%:set:36 524:146%:WordArtifact:337 "
        + "525:302:WordArtifact:338 526:303:WordArtifact:339 527:20%:set:37 528:146%:WordArtifact:341 "
        + "529:302:WordArtifact:342 530:303:WordArtifact:343 531:305%:set:38 532:137%:WordArtifact:345 "
        + "533:282%:WordArtifact:346 534:281%:WordArtifact:347 535:144%:WordArtifact:350 536:177%:WordArtifact:349 "
        + "537:32%:WordArtifact:352 538:255%:WordArtifact:351 539:307%:WordArtifact:354 540:250%:WordArtifact:353 "
        + "541:175%:WordArtifact:356 542:253%:WordArtifact:355 543:21%:WordArtifact:375 544:2%:WordArtifact:374 "
        + "545:172:WordArtifact:379 546:256%:WordArtifact:378 547:178%:WordArtifact:381 548:368%:WordArtifact:380 "
        + "549:368%:WordArtifact:388 550:256%:WordArtifact:387 ";

    /// <summary>Option types 0 to 42: the text kind, "%" for a percentage.</summary>
    public const string OptionKinds =
        "1% 7 9% 26 2% 8 15% 43% 16% 102 38% 39 146% 137% 139 17% 46% 48% 95 56% 47% 124% 20% 300% 51% 52% 53% 54% 27 143% "
        + "109% 174% 257% 250% 120% 309 308 307% 21% 32% 33% 255% 256% ";

    /// <summary>The condition a conditional id names (word without "!", and its number or name); null for the others.</summary>
    public static (string Word, string Name)? ConditionOf(int id)
    {
        // The colon belongs to the key so that only a whole id matches: 20 becomes "20:", which
        // does not fit "200:1%:Gender:1", whereas a bare "20" would. Invariant formatting keeps
        // the key independent of the user's culture. A negative id is no error; it matches no
        // entry and ends in null.
        string key = id.ToString(System.Globalization.CultureInfo.InvariantCulture) + ":";
        // Spaces separate entries, so no field may contain one. The option drops the empty piece
        // left after the table's trailing space. The whole table is split again on each call and
        // searched from the front, so a caller that needs conditions often, say every frame,
        // should keep the results.
        foreach (var entry in ConditionalEffects.Split(' ', System.StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the start of an entry is compared, so the numbers further in cannot match by
            // accident: id 5 does not find "203:7:Individuality:5". The comparison is ordinal,
            // character by character, without culture rules. The first match returns at once, so
            // if an id were listed twice, the later entry would never be seen.
            if (!entry.StartsWith(key, System.StringComparison.Ordinal)) continue;
            // The fields are id, kind, word, and number or name: "233:175%:!Race:6" gives "233",
            // "175%", "!Race" and "6". Each entry of this table needs all four, since one with
            // fewer would make the next line throw an index error once its id is asked for. For
            // the same reason an effect without a condition belongs in PlainEffects.
            var f = entry.Split(':');
            // Dropping the "!" makes the drawback form look like the plain one: 233 ("!Race") and
            // 234 ("Race") both return ("Race", "6"), so a caller that must tell them apart has to
            // read the table itself. The second value stays text because it is not always a
            // number: 402 gives ("set", "1"), but 300 gives ("PlayUiDamageType", "EnumP").
            return (f[2].TrimStart('!'), f[3]);
        }
        // Reached for the ids of PlainEffects, and also for ids in no table, such as 444 or 511,
        // which the numbering skips. Null therefore says only that no condition is listed, not
        // that the effect exists.
        return null;
    }
}
