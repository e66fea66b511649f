namespace Brontal.Tests;

public sealed class UnattendedTests
{
    // A person who switches the setting off writes "0", and must get the boxes that wait for them.
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("true", false)]
    [InlineData(" 1", false)]
    public void OnlyOneSaysThatNobodyWatches(string? value, bool isUnattended) =>
        Assert.Equal(isUnattended, App.IsUnattendedBy(value));
}
