namespace Brontal.Lab;

/// <summary>What a player owns and has done, as far as the save must bring it back in the next visit.</summary>
/// <param name="Grants">The item records, each of which says where a grant came from.</param>
/// <param name="Played">Seconds, as the game has counted them.</param>
/// <param name="IsAbsencePaid">Whether the last absence was settled. Leaving and loading change it.</param>
/// <param name="Day">The local date. The daily tasks start again on a new one, so only a visit on the same day keeps them.</param>
internal sealed record Belongings(
    double Coins,
    ulong Diamonds,
    int Levels,
    int Robots,
    int Skills,
    int Refits,
    int Grants,
    int Prestiges,
    int SpinsMade,
    int ExtraSpins,
    int OwedPrize,
    int Boost,
    int TutorialSteps,
    int TaskSteps,
    int TasksPaid,
    long Played,
    bool IsAbsencePaid,
    DateTime Day)
{
    public static Belongings Of(GameDriver game) => new(
        game.Coins,
        game.Diamonds,
        game.Model<PartsModel>().Records.Sum(part => part.CurrentLevel),
        game.Model<RoleModel>().Records.Count(robot => robot.IsOwned()),
        game.Model<SkillModel>().Records.Sum(skill => skill.CurrentLevel),
        game.Model<RefitModel>().Records.Sum(refit => refit.Current + (int)refit.RefitStatus),
        game.Model<ItemModel>().Count,
        game.Model<PrestigeModel>().GetPrestigeCountEver(),
        game.Model<SpinModel>().Records.Sum(spins => spins.SpinCount),
        game.Model<SpinModel>().Records.Sum(spins => spins.CountAdd),
        game.Model<SpinModel>().GetRewardId(),
        game.Model<AccountModel>().GetDoubleSpeedTime(),
        game.Model<GuideModel>().Records.Count(step => step.IsFinish),
        game.Model<DayTaskModel>().Records.Sum(task => task.progress),
        game.Model<DayTaskModel>().Records.Count(task => task.status == DayTaskData.Status.Rewarded),
        game.Model<AccountModel>().GetOnlineTotalTime(),
        game.Model<OffLineModel>().Records.FirstOrDefault()?.Rewarded != false,
        Clock.Now.Date);

    /// <summary>The differences from what an earlier visit left, by name; empty when there are none.</summary>
    public string[] Differences(Belongings left) =>
    [
        .. typeof(Belongings).GetProperties()
            .Where(property => !IsFree(property.Name, left) && !Equals(property.GetValue(this), property.GetValue(left)))
            .Select(property => $"{property.Name} {property.GetValue(left)} became {property.GetValue(this)}"),
    ];

    private bool IsFree(string name, Belongings left) =>
        name is nameof(IsAbsencePaid) or nameof(Day) || (Day != left.Day && name is nameof(TaskSteps) or nameof(TasksPaid));
}
