/*
 * Turns a sound or effect code into a clip name with a volume and plays it as a one-shot on a
 * channel that is made on first use. PlaySfx and PlayEffect take the same path: they check the on
 * flag, look the code up in their ClipOf table and fetch the clip by name from World.Audio. The
 * flag and the channel's mute change together in Init and SfxOnOff, which also pass the choice to
 * _dataPlay as 0 or -1. Init has to run before the first sound is asked for, because until then a
 * stored -1 has no effect.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The sound player, kept across scenes as "GlobalSFX": one-shot sounds on one channel, either an
/// interface sound or the sound of a visual effect, each at its own volume. The clips are the
/// generated sounds of the asset list, by name.
/// </summary>
public partial class GlobalSfx : Component
{
    /// <summary>
    /// The settings entry Init reads. Init gives 0 as the fallback and reacts to -1 alone, so a
    /// player with no stored choice starts with sound.
    /// </summary>
    public const string SfxKey = "isSfxOn";

    /// <summary>Effects above this code have no sound.</summary>
    public const int LastEffectWithSound = (int)Enums.Effect.EnemyRebirth;

    /// <summary>
    /// May be null: the switch then still works on the flag and the channel, but the choice is not
    /// passed on.
    /// </summary>
    public DataPlay? _dataPlay;
    /// <summary>
    /// Tested before the table lookup, so while it is false no clip is fetched or started. Change
    /// it through SfxOnOff, since writing it directly leaves the channel's mute out of step.
    /// </summary>
    public bool _isSfxOn = true;
    /// <summary>
    /// Backing field of Channel and null until the first use; the methods here go through Channel
    /// so that they need no null check.
    /// </summary>
    public SoundChannel? _audioSource;

    /// <summary>
    /// Built from World at the first access and then kept, so both kinds of sound share one channel
    /// and its mute.
    /// </summary>
    private SoundChannel Channel => _audioSource ??= new SoundChannel(World);

    /// <summary>
    /// Keeping the object across scene loads also keeps the flag and the channel, so the choice
    /// need not be read again for each scene.
    /// </summary>
    protected override void OnBegin() => GameObject.SurvivesSceneLoad = true;

    /// <summary>Called once by the opening: a stored "isSfxOn" of -1 starts the sound muted.</summary>
    public void Init()
    {
        // For a value other than -1 the field defaults already fit: the flag is true, and the
        // channel is not created here.
        if (World.Settings.GetInt(SfxKey, 0) != -1) return;
        // The flag stops new sounds at the entry of the play methods; the mute on the next line
        // acts on the channel itself.
        _isSfxOn = false;
        Channel.Mute = true;
        // Hands the -1 just read to the play data, so that it agrees with the muted start.
        _dataPlay?.SetDataPlay(Enums.DataPlay.IsSfxOn, -1);
    }

    /// <summary>
    /// Switches by muting and never stops the channel, unlike the music player's switch, which also
    /// stops and restarts its track. With isOn false the flag is false, the mute true and the
    /// passed value -1; with true the value is 0, the same number Init falls back to.
    /// </summary>
    public void SfxOnOff(bool isOn)
    {
        _isSfxOn = isOn;
        Channel.Mute = !isOn;
        _dataPlay?.SetDataPlay(Enums.DataPlay.IsSfxOn, isOn ? 0 : -1);
    }

    public void PlaySfx(Enums.Sfx sfx)
    {
        // The pattern fails on a null result, so a code without a table row returns here silently.
        // When it matches, clip and volume are set for the line below.
        if (!_isSfxOn || ClipOf(sfx) is not ({ } clip, var volume)) return;
        Channel.PlayOneShot(World.Audio.Clip(clip), volume);
    }

    /// <summary>The sound of a visual effect (nothing for effects without one).</summary>
    public void PlayEffect(Enums.Effect effect)
    {
        // Compares the numeric code, so the order of the Effect enum matters. A code above the
        // limit returns before the table is asked: giving such an effect a sound takes a higher
        // limit as well as a row in ClipOf.
        if (!_isSfxOn || (int)effect > LastEffectWithSound || ClipOf(effect) is not ({ } clip, var volume)) return;
        Channel.PlayOneShot(World.Audio.Clip(clip), volume);
    }

    /// <summary>The clip and volume of an interface sound; null for one without a sound.</summary>
    public static (string Clip, float Volume)? ClipOf(Enums.Sfx sfx) => sfx switch
    {
        Enums.Sfx.BtnDown => ("BtnPress", 1f),
        Enums.Sfx.BtnUp => ("BtnUp", 1f),
        Enums.Sfx.Config => ("Config", 1f),
        Enums.Sfx.HeroSlotDown => ("HeroSlotDown", 1f),
        Enums.Sfx.HeroSlotUp => ("HeroSlotUp", 1f),
        Enums.Sfx.Stash => ("Stash", 0.9f),
        Enums.Sfx.Whoosh => ("Whoosh", 0.4f),
        Enums.Sfx.Impact0 => ("Impact0", 1f),
        Enums.Sfx.Impact1 => ("Impact1", 0.8f),
        Enums.Sfx.Impact2 => ("HeroSlotUp", 0.6f), // no clip of its own
        Enums.Sfx.Popup => ("Popup", 0.7f),
        Enums.Sfx.TweenTitle => ("TweenTitle", 1f),
        Enums.Sfx.Puff => ("EnemySpawn", 1f),
        Enums.Sfx.JewelDrop => ("JewelDrop", 1f),
        Enums.Sfx.JewelClick => ("JewelClick", 1f),
        Enums.Sfx.InventoryClick => ("InventoryClick", 0.7f),
        _ => null,
    };

    /// <summary>The clip and volume of an effect's sound; null for an effect without one.</summary>
    public static (string Clip, float Volume)? ClipOf(Enums.Effect effect) => effect switch
    {
        Enums.Effect.AttackSword => ("AttackSword", 0.7f),
        Enums.Effect.AttackDagger => ("AttackDagger", 0.5f),
        Enums.Effect.AttackPunch => ("AttackPunch", 0.7f),
        Enums.Effect.AttackBite or Enums.Effect.AttackBlood => ("AttackBite", 1f),
        Enums.Effect.AttackFire => ("AttackFire", 0.7f),
        Enums.Effect.AttackIce => ("AttackIce", 0.4f),
        Enums.Effect.AttackDark => ("AttackDark", 0.7f),
        Enums.Effect.AttackLight or Enums.Effect.AttackLightAnother or Enums.Effect.AttackLightOrange or Enums.Effect.AttackChaosLarge
            => ("AttackLightAnother", 0.8f),
        Enums.Effect.AttackWater => ("AttackWater", 0.6f),
        Enums.Effect.AttackThunder => ("AttackThunder", 0.6f),
        Enums.Effect.AttackLeaves => ("AttackLeaves", 0.7f),
        Enums.Effect.AttackPoison or Enums.Effect.AttackBloodPoison => ("AttackPoison", 0.6f),
        Enums.Effect.AttackBash => ("AttackBash", 0.7f),
        Enums.Effect.EnemyGuard => ("EnemyGuard", 1f),
        Enums.Effect.EnemyRecovery or Enums.Effect.EnemyAbsorb or Enums.Effect.EnemyRebirth => ("EnemyRecovery", 1f),
        Enums.Effect.EnemySpawn => ("EnemySpawn", 1f),
        Enums.Effect.EnemyDeath => ("EnemyDeath", 1f),
        Enums.Effect.Click or Enums.Effect.Click2 or Enums.Effect.Click4 or Enums.Effect.ClickSoul or Enums.Effect.ClickSoulExtra
            or Enums.Effect.ClickSoulAuto => ("Click", 0.7f),
        Enums.Effect.ClickCritical or Enums.Effect.ClickCritical2 or Enums.Effect.ClickCritical4 or Enums.Effect.ClickSoulCritical
            or Enums.Effect.ClickSoulCriticalExtra or Enums.Effect.ClickSoulCriticalAuto => ("ClickCritical", 0.8f),
        Enums.Effect.DropGold => ("DropGold", 0.9f),
        Enums.Effect.HeroSpawn => ("HeroSpawn", 1f),
        Enums.Effect.HeroLevelUp => ("HeroLevelUp", 1f),
        Enums.Effect.SkillLearn => ("SkillLearn", 1f),
        Enums.Effect.Upgrade => ("Upgrade", 1f),
        Enums.Effect.Firework => ("Firework", 1f),
        Enums.Effect.BossAppear => ("BossAppear", 1f),
        Enums.Effect.Click3 => ("Click", 1f),
        Enums.Effect.ClickCritical3 => ("ClickCritical", 1f),
        Enums.Effect.AttackGunShot => ("AttackGunShot", 0.7f),
        Enums.Effect.AttackChaos or Enums.Effect.AttackSwordGreen => ("AttackLight", 0.5f),
        Enums.Effect.AttackThunderLarge or Enums.Effect.AttackThunderChaos or Enums.Effect.AttackThunderBlue => ("AttackThunderLarge", 0.8f),
        Enums.Effect.AttackFlame or Enums.Effect.AttackFlamePurple or Enums.Effect.AttackFlameChaos => ("AttackFlame", 1f),
        Enums.Effect.AttackSwordRed or Enums.Effect.AttackSwordPurple => ("AttackSwordAnother", 0.2f),
        Enums.Effect.AttackSmash => ("AttackBash", 1f),
        Enums.Effect.AttackBloodStar or Enums.Effect.AttackBlueStar => ("AttackLight", 0.8f),
        Enums.Effect.AttackMagicHigh => ("AttackLight", 1f),
        Enums.Effect.AttackStone => ("AttackStone", 0.8f),
        Enums.Effect.AttackStone2 => ("AttackStone2", 0.8f),
        Enums.Effect.AttackLightYellow => ("AttackLightAnother", 1f),
        Enums.Effect.JewelCombine => ("JewelCombine", 1f),
        Enums.Effect.ArtifactDecomposition => ("ArtifactDecomposition", 1f),
        _ => null, // EnemyBlock has no sound
    };
}
