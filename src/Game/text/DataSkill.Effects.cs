using E = IdleBattle.Enums;

namespace IdleBattle;

/// <summary>
/// The texts of skill effect slots. Effect types 1 to 422 each follow one rule: most go through
/// the effect-line formatter as a percentage (A) or a plain number (B), some first multiply by a
/// damage constant (C), some put the number straight into their own format text (D as a
/// percentage number, E as it is), a few have compositions of their own (F), and some show
/// nothing (G). The slot value is scaled by the slot weight; a positive one also by the hero's
/// skill factor.
/// </summary>
public partial class DataSkill
{
    public const int EffectTypeMax = 422;

    public enum EffectRule : byte { None, Percent, Plain, Multiplied, KeyPercent, KeyPlain, Composed }

    private static readonly EffectRule[] Rules = BuildRules();

    // The heroes with a support text of their own ("sec78_" + index); any other hero uses "sec78d".
    public static readonly IReadOnlyList<int> SupportTextHeroes = new[] { 0, 2, 52, 82, 96, 108, 147, 153, 154, 180, 252, 302 };

    /// <summary>The rule of an effect type; None for a type with no text and for any type outside 1 to 422.</summary>
    public static EffectRule RuleOf(int type) => type >= 1 && type <= EffectTypeMax ? Rules[type] : EffectRule.None;

    private static EffectRule[] BuildRules()
    {
        var rules = new EffectRule[EffectTypeMax + 1];
        Mark(rules, EffectRule.Percent,
            "9-14 20-25 33-38 40-43 45-59 63-66 70-73 75-77 81-83 86 94 96-98 100 101 104-113 115-118 120-124 134 135 137 138 141 "
            + "143-146 148 150-152 159-162 164 167 169 171 174-178 184 187 193-196 198 203 205 209 213 218 220-224 233 240 241 244 "
            + "245 247 250 252-258 264 281-283 287 290 294-301 304 305 307 311 314 315 341 349 350 353 354 358 361-363 365 366 368 "
            + "372-377 380 381 384-387 392-394 397-399 401-406 408 415");
        Mark(rules, EffectRule.Plain,
            "18 19 26-31 39 61 74 85 93 102 103 125 126 129 132 139 140 142 163 168 181 183 191 192 197 199 202 204 206 210 211 219 "
            + "225-227 229 232 234 235 237 238 242 246 293 302 303 308 309 325 339 359 360 364 400");
        Mark(rules, EffectRule.Multiplied, "1-8 15-17 60 67 79 84 95 114 131 172 182 186 200 369-371");
        Mark(rules, EffectRule.KeyPercent,
            "62 69 99 119 127 136 149 170 179 185 208 212 214 215 217 228 230 231 239 251 259 260 266-272 274 275 277 279 280 284 "
            + "285 288 316-318 320 321 323 324 326 328 330 332-336 338 340 343-346 348 355-357 378 379 382 383 388 389 395 396 407 "
            + "411 416-422");
        Mark(rules, EffectRule.KeyPlain,
            "128 130 147 165 166 173 180 201 207 265 276 286 291 292 310 312 313 319 322 327 329 331 337 342 347 351 352 390 391 412-414");
        Mark(rules, EffectRule.Composed, "32 68 78 80 87-92 133 188-190 243 248 249 261-263 273 278 289 409 410");
        return rules;
    }

    private static void Mark(EffectRule[] rules, EffectRule rule, string ranges)
    {
        foreach (var part in ranges.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var bounds = part.Split('-');
            int first = int.Parse(bounds[0], Invariant);
            int last = bounds.Length == 2 ? int.Parse(bounds[1], Invariant) : first;
            for (int t = first; t <= last; t++) rules[t] = rule;
        }
    }

    /// <summary>
    /// The text of effect slot 0, 1 or 2 of the skill at list position indexSkill, or null when the
    /// slot's type has no text (or the slot number is not 0 to 2).
    /// </summary>
    public string? GetSkillEffectString(int indexSkill, int type, int demiGod, int morrik, float factorSlot)
    {
        var row = _lData[indexSkill];
        (int t, float e) = type switch
        {
            0 => (row._type0, row._effect0),
            1 => (row._type1, row._effect1),
            2 => (row._type2, row._effect2),
            _ => (0, 0f),
        };
        if (RuleOf(t) == EffectRule.None) return null;
        // A penalty is never raised by the demigod step or the Morrik count.
        float m = e < 0f ? 1f : Creature.GetDemiGodFactor(demiGod, morrik);
        float v = e * factorSlot;
        return RuleOf(t) switch
        {
            EffectRule.Percent => Percent(t, v * m),
            EffectRule.Plain => Plain(t, v * m),
            EffectRule.Multiplied => Multiplied(t, v, m),
            // Type 268 shares the format text of 266.
            EffectRule.KeyPercent => Key(t == 268 ? 266 : t, N3(m * v * 100)),
            EffectRule.KeyPlain => Key(t, N3(t == 207 ? v * m * E._dpsMultiplier : v * m)),
            EffectRule.Composed => Composed(row, t, v, m),
            _ => null,
        };
    }

    private static string Multiplied(int t, float v, float m) => t switch
    {
        1 or 60 or 67 => Percent(t, v * m * E._dmgMultiplier),
        2 or 3 or 4 or 5 or 6 or 200 => Percent(t, v * m * E._dmgAllMultiplier),
        7 => Plain(t, v * m * E._additionalDmgMultiplier),
        8 => Plain(t, v * m * E._additionalDmgAllMultiplier),
        15 => Percent(t, v * m * E._dmgClickMultiplier),
        16 => Percent(t, v * m * E._dmgClickAllMultiplier),
        17 or 84 or 369 or 370 or 371 => Percent(t, v * m * E._multiplierBaseDmg),
        79 => Percent(t, v * m * E._multiplierBaseDmgSupport),
        95 or 114 => Plain(t, v * m * E._holyDmgMultiplier),
        172 => Plain(t, v * m * E._dpsMultiplier),
        182 => Plain(t, v * m * E._clickMultiplier),
        // The stored value is already a percentage number; the formatter multiplies by 100 again.
        131 => Percent(t, m * v / 100),
        // Shown as stored: the skill factor does not raise it.
        186 => Plain(t, v),
        _ => throw new InvalidOperationException($"Effect type {t} has no multiplier."),
    };

    private static string Composed(in sDataSkill row, int t, float v, float m) => t switch
    {
        // Down to -2 the value is shown; a deeper penalty has a fixed text.
        32 => v >= -2f ? Percent(32, v * m) : Book.Get("sec32e"),
        68 => Key(68, N3(m * 0.5f), N3(m * v * 100)),
        78 => SupportText(row, m),
        80 => Key(80, N3(m * v * 100), N3(m * E._convergingAttackBonus)),
        87 or 188 or 189 or 190 or 243 or 289 => Key(t, N3(m * v * 100), N3(m * E._blessedAttackBonus)),
        88 => Key(88, Int(25), N3(v * m)),
        90 => Key(88, Int(15), N3(v * m)),
        91 => Key(88, Int(10), N3(v * m)),
        92 => Key(88, Int(5), N3(v * m)),
        89 => Key(89, General(m * 10), General(m * 60000), N3(v * m)),
        133 => Key(133, N3(m * v * 100), N3(m * E._curseDuration), General(E._curse)),
        248 => Key(248, N3(v * m), N3(m * (2 * v))),
        249 => Key(249, Int(E._countdownGolem), N3(v * m)),
        261 => Key(261, N3(m * v * 100), General(E._monmonGold * 100)),
        262 => Key(262, N3(m * v * 100), General(E._monmonClick * 100)),
        263 => Key(263, N3(m * v * 100), General(E._monmonDmg * 100)),
        273 => Key(273, N2(m * 0.1f * 100), N3(v * m), N3(m * 1.3f)),
        278 => Key(240, N3(m * v * 100), N3(m * E._facelessForceKillBoss * 100)),
        409 => Key(409, N2(m * 15.000001f), N3(v * m)),
        410 => Key(410, N2(m * 20), N3(v * m)),
        _ => throw new InvalidOperationException($"Effect type {t} has no composition."),
    };

    /// <summary>
    /// The support of one hero: the row's support value (x 100 x the support multiplier, raised by
    /// the skill factor, not by the slot weight), in the hero's own text or the shared one with the
    /// hero's plain name.
    /// </summary>
    private static string SupportText(in sDataSkill row, float m)
    {
        string amount = N3(m * row._heroSupportValue * 100 * E._multiplierBaseDmgSupport);
        int hero = row._heroSupportIndex;
        if (SupportTextHeroes.Contains(hero)) return Key("sec78_" + Int(hero), amount);
        return Key("sec78d", Texts.GetHeroName(hero, 0, 0), amount);
    }
}
