using System.CommandLine;

namespace Brontal.Lab;

/// <summary>--seed, for a verb that goes another way each time unless it is given one.</summary>
internal sealed class RandomSeedOption : Option<int>
{
    public RandomSeedOption() : base("--seed")
    {
        Description = "Makes the choices of an earlier run again.";
        DefaultValueFactory = _ => Random.Shared.Next(1_000_000);
    }
}
