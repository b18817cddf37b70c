/*
 * Checks that settings fall back to the caller's default when a value is bad, with a warning that
 * names the key, and which endpoint texts are accepted.
 */
namespace Orbfall.Services.Tests;

public class SettingsTests
{
    [Fact]
    public void GoodValuesAreReadAndBadOnesTakeTheirDefaultWithOneLineNamingTheKey()
    {
        using var w = new TestWorld();
        Settings.LoadText("""
            {
              "relay": "10.0.0.7:5055",
              "regions": { "eu": "127.0.0.1:5055", "us": 7 },
              "links": { "privacy": "http://example.invalid/p", "store": "https://example.invalid/s" },
              "port": "not a number"
            }
            """);

        Assert.Equal("10.0.0.7:5055", Settings.GetEndpoint("relay", "127.0.0.1:5055"));
        // A dot in the key steps into a nested object.
        Assert.Equal("https://example.invalid/s", Settings.GetHttpsUrl("links.store", "https://x.invalid"));
        Assert.Equal("https://x.invalid", Settings.GetHttpsUrl("links.privacy", "https://x.invalid"));
        Assert.Equal(5055, Settings.GetInt("port", 5055));
        // Read twice on purpose: the second read must not add another warning.
        Assert.Equal(5055, Settings.GetInt("port", 5055));
        var fallback = new Dictionary<string, string> { ["local"] = "127.0.0.1:5055" };
        // One bad entry, the number 7, rejects the whole map, and the caller's own instance comes
        // back.
        Assert.Same(fallback, Settings.GetMap("regions", fallback));
        Assert.Equal(42, Settings.GetInt("missing", 42));

        var warnings = w.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text).ToList();
        // One each for port, links.privacy and regions; the missing key takes its default
        // silently.
        Assert.Equal(3, warnings.Count);
        Assert.Contains(warnings, t => t.Contains("'port'") && t.Contains("\"5055\""));
        Assert.Contains(warnings, t => t.Contains("'links.privacy'"));
        Assert.Contains(warnings, t => t.Contains("'regions'"));
    }

    /// <summary>
    /// Ports 0 and 70000 lie outside 1 to 65535, and an IPv6 host needs brackets to part it from
    /// the port.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1:5055", true)]
    [InlineData("relay.example.invalid:9000", true)]
    [InlineData("[::1]:5055", true)]
    [InlineData("127.0.0.1", false)]
    [InlineData("127.0.0.1:0", false)]
    [InlineData("127.0.0.1:70000", false)]
    [InlineData(":5055", false)]
    [InlineData("bad host:5055", false)]
    public void EndpointsNeedAHostAndAPort(string text, bool ok) => Assert.Equal(ok, Settings.IsEndpoint(text));
}
