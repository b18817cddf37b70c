namespace Orbfall.Game;

/// <summary>On a renderer of an actor: tells its animation and its stats whether any camera sees it, so unseen actors save work.</summary>
public sealed class VisibilityChecker : Component
{
    public PlayerAnimationControl? playerAnimationControl;
    public CharacterStats? characterStats;
    public Renderer? rend;
    public bool visible;

    protected override void OnStart()
    {
        playerAnimationControl = Entity.GetInParent<ComponentFinder>()?.Entity.GetInChildren<PlayerAnimationControl>(true);
        characterStats = Entity.GetInParent<CharacterStats>();
        rend = Entity.Get<Renderer>();
        visible = true;
        if (rend is null || !rend.IsVisible) OnBecameInvisible();
    }

    protected override void OnBecameInvisible()
    {
        Report(false);
        visible = false;
    }

    /// <summary>The frame on which the body was seen again, or -1 when no report waits.</summary>
    int seenOnFrame = -1;

    protected override void OnBecameVisible()
    {
        visible = true;
        // Animation resumes a frame late, so a body flickering at the frustum's edge costs nothing.
        seenOnFrame = Time.FrameCount;
    }

    protected override void OnUpdate()
    {
        if (seenOnFrame < 0 || Time.FrameCount == seenOnFrame) return;
        seenOnFrame = -1;
        if (visible) Report(true);
    }

    void Report(bool seen)
    {
        playerAnimationControl?.SetVisible(seen);
        characterStats?.SetVisible(seen);
    }
}
