using System.Runtime.CompilerServices;

namespace Orbfall.Engine.Tests;

/// <summary>A reference to a destroyed object, held by a static or a pooled object, keeps nothing else of its hierarchy alive.</summary>
public class DeadReferenceTests
{
    /// <summary>A component with a payload the size of a level's meshes.</summary>
    sealed class Heavy : Component
    {
        public byte[] Payload = new byte[1 << 20];
    }

    [Fact]
    public void A_kept_reference_to_a_destroyed_entity_lets_its_hierarchy_be_collected()
    {
        using var w = new TestWorld();
        var (kept, heavy) = Build();
        Entity.Destroy(kept.Parent);
        w.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(Entity.IsAlive(kept));
        Assert.False(heavy.TryGetTarget(out _), "a dead entity kept its hierarchy's components alive");
        GC.KeepAlive(kept);
    }

    // Out of line, so no local of the test's frame holds the payload.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Entity Kept, WeakReference<Heavy> Heavy) Build()
    {
        var level = Entity.Create("level");
        var kept = level.Child("marker");
        var heavy = level.Child("terrain").Add(new Heavy());
        return (kept, new WeakReference<Heavy>(heavy));
    }
}
