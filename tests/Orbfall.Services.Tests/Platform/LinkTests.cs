/*
 * Checks which addresses Links.Open hands on, with a recording list in place of the real opener so
 * that nothing is launched.
 */
namespace Orbfall.Services.Tests;

public sealed class LinkTests
{
    /// <summary>
    /// An https prefix is not enough: addresses with a space or a quote are refused too.
    /// </summary>
    [Theory]
    [InlineData("https://orbfall.example/privacy", true)]
    [InlineData("http://orbfall.example/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://orbfall.example/a b", false)]
    [InlineData("https://orbfall.example/\"; rm -rf ~", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_https_addresses_reach_the_opener(string url, bool opened)
    {
        using var world = new TestWorld();
        var seen = new List<string>();
        Links.Opener = seen.Add;
        Assert.Equal(opened, Links.Open(url));
        // A refusal must both return false and leave the opener uncalled.
        Assert.Equal(opened ? [url] : [], seen);
    }
}
