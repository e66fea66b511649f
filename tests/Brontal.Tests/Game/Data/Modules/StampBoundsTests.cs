namespace Brontal.Tests;

/// <summary>Every saved stamp at both ends of the moments that the game can have seen, as <see cref="SaveBoundsTests"/> walks
/// the other values.</summary>
public sealed class StampBoundsTests(EveryRecordPlayed played)
{
    public static TheoryData<string> Cases => SaveBoundsTests.StampCases;

    [Theory]
    [MemberData(nameof(Cases))]
    public void AtItsBoundAStampPlaysADayAndPastItIsDamage(string name) => SaveBoundsTests.Walk(played, name);
}
