using Orbfall.Desktop.Host;

namespace Orbfall.Desktop.Tests.Host;

public class CodeWarmerTests
{
    [Fact]
    public void The_game_s_code_is_compiled_in_the_background_and_a_second_start_changes_nothing()
    {
        CodeWarmer.Start();
        CodeWarmer.Wait();
        int compiled = CodeWarmer.Compiled;
        CodeWarmer.Start();
        CodeWarmer.Wait();

        Assert.True(CodeWarmer.Done);
        // The engine, rules, content and physics hold well over ten thousand methods between them.
        Assert.True(compiled > 5000, $"{compiled} methods compiled");
        Assert.Equal(compiled, CodeWarmer.Compiled);
    }
}
