namespace Orbfall.Engine;

/// <summary>Steps every enabled animator once a frame, after navigation and before late updates.</summary>
sealed class AnimationSystem : IFrameSystem
{
    static readonly AnimationSystem Instance = new();
    static readonly SystemMembers<Animator> Members = new();

    static AnimationSystem() => Runtime.OnReset(Members.Clear);

    public FramePhase Phase => FramePhase.Animation;

    public static int Count => Members.Count;

    public static void Join(Animator animator)
    {
        Runtime.AddSystem(Instance);
        Members.Add(animator);
    }

    public static void Leave(Animator animator) => Members.Remove(animator);

    public void Run()
    {
        float dt = Time.DeltaTime;
        Members.BeginPass();
        try
        {
            for (int i = 0; i < Members.Slots; i++)
            {
                var a = Members[i];
                if (a is null) continue;
                try
                {
                    a.Step(dt);
                }
                catch (Exception e)
                {
                    Log.Exception(e, a.ToString());
                }
            }
        }
        finally
        {
            Members.EndPass();
        }
    }
}
