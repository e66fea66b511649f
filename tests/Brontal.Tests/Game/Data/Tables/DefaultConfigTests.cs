/*
 * Checks the language chosen from the engine's culture: zh-CN and zh-Hans-HK give simplified
 * Chinese, zh-TW gives traditional, and ja-JP, a culture outside Chinese, gives English.
 */
namespace Brontal.Tests;

public sealed class DefaultConfigTests
{
    [Theory]
    [InlineData("zh-CN", LanguageType.ChineseSimplified)]
    [InlineData("zh-Hans-HK", LanguageType.ChineseSimplified)]
    [InlineData("zh-TW", LanguageType.ChineseTraditional)]
    [InlineData("ja-JP", LanguageType.English)]
    public void TheFirstLanguageFollowsTheSystem(string culture, LanguageType language) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine(new() { Culture = culture });
        HostBridge.Attach(new ScriptedHost());
        Assert.Equal(language, DefaultConfig.GetLanguageTypeBySystem());
    });
}
