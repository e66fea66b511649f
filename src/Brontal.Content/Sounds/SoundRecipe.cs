/*
 * Registers the game's sounds with the bake, each under a path made from its SoundDefine name. The
 * table pairs every key with a function that synthesises its clip, and Declare hands these
 * functions over without calling them. Spoken phrases and fanfares share one builder each and
 * differ only in the notes and times given here.
 */
namespace Brontal.Content;

/// <summary>Synthesises the music and every sound of <see cref="SoundDefine"/>.</summary>
public sealed class SoundRecipe : IRecipe
{
    /// <summary>
    /// A key listed twice would silently keep the later entry, and SoundDefine.None has none, so no
    /// clip is declared for it. Fanfare length follows from the arguments as notes times step, plus
    /// hold, plus 0.7: Part50Percent lasts 0.1 + 0.35 + 0.7 = 1.15 seconds and RoleComplete 0.96 +
    /// 1.9 + 0.7 = 3.56.
    /// </summary>
    private static readonly Dictionary<SoundDefine, Func<SoundClip>> s_Sounds = new()
    {
        [SoundDefine.GameBG] = HangarMusic.Compose,
        [SoundDefine.ButtonClick] = SoundEffects.Click,
        [SoundDefine.MainToggle] = SoundEffects.Toggle,
        [SoundDefine.CoinClick] = SoundEffects.Coin,
        [SoundDefine.Get] = SoundEffects.Reward,
        [SoundDefine.ClickRandomGift] = SoundEffects.GiftBox,
        [SoundDefine.Spin] = SoundEffects.Wheel,
        [SoundDefine.Loading] = SoundEffects.PowerUp,
        [SoundDefine.Compose] = SoundEffects.Fitting,
        [SoundDefine.RobotAction1] = SoundEffects.Servo,
        [SoundDefine.RobotAction2] = SoundEffects.Rivet,
        [SoundDefine.RobotAction3] = SoundEffects.Stomp,

        [SoundDefine.Hello] = () => SoundEffects.Say((76, 81, 0.1), (79, 88, 0.2)),
        [SoundDefine.GoodMorning] = () => SoundEffects.Say((72, 76, 0.08), (79, 79, 0.07), (81, 86, 0.1), (84, 91, 0.2)),
        [SoundDefine.GoodEvening] = () => SoundEffects.Say((76, 81, 0.12), (79, 76, 0.12), (74, 69, 0.28)),
        [SoundDefine.JapaneseBegin] = () => SoundEffects.Say((81, 81, 0.06), (81, 81, 0.06), (84, 88, 0.16)),
        [SoundDefine.EnergyNotEnough] = () => SoundEffects.Say((67, 65, 0.09), (62, 57, 0.18)),

        [SoundDefine.Part50Percent] = () => SoundEffects.Fanfare([67], 0.1, [72, 76], 0.35),
        [SoundDefine.Part100Percent] = () => SoundEffects.Fanfare([60, 64, 67], 0.085, [67, 72, 76], 0.7),
        [SoundDefine.SkillLevelFull] = () => SoundEffects.Fanfare([62, 67, 69, 71], 0.07, [67, 74, 79], 0.7),
        [SoundDefine.SystemComplete] = () => SoundEffects.Fanfare([60, 65, 69, 67, 71], 0.1, [67, 72, 76, 79], 1.1),
        [SoundDefine.NewRoleUnLock] = () => SoundEffects.Fanfare([53, 60, 65, 67], 0.13, [65, 69, 72, 79], 1.3),
        [SoundDefine.RoleComplete] = () =>
            SoundEffects.Fanfare([55, 60, 64, 67, 65, 69, 71, 74], 0.12, [60, 67, 72, 76, 79], 1.9),
    };

    /// <summary>
    /// The enum member's name is part of the path, so renaming a member moves its asset.
    /// </summary>
    public static string PathOf(SoundDefine sound) => $"Sound/{sound}{AssetExtension.Clip}";

    public void Declare(Bake bake)
    {
        foreach (var (sound, synthesise) in s_Sounds)
            bake.Add(PathOf(sound), synthesise);
    }
}
