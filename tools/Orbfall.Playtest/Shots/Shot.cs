namespace Orbfall.Playtest;

/// <summary>
/// One picture to take and the file it goes to. <see cref="Setup"/> puts it on screen in steps: each step runs before a
/// frame and yields how long the picture then settles. <see cref="Then"/>, when set, names the pictures that follow
/// from this one once it is saved, such as the screens of the scene it shows.
/// </summary>
public sealed record Shot(string File, Func<IEnumerable<ShotWait>> Setup, Func<IEnumerable<Shot>>? Then = null)
{
    /// <summary>A shot set up by one call and then left to run for a number of frames.</summary>
    public static Shot Simple(string file, int frames, Action setup, Func<IEnumerable<Shot>>? then = null) =>
        new(file, () => Once(setup, frames), then);

    static IEnumerable<ShotWait> Once(Action setup, int frames)
    {
        setup();
        yield return new ShotWait(frames);
    }
}
