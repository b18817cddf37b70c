namespace Orbfall.Engine.Tests;

public class StepCostTests
{
    [Fact]
    public void Steps_and_queries_allocate_next_to_nothing_once_warm()
    {
        using var world = new TestWorld();
        world.FrameTime = Time.FixedDeltaTime;
        Stage.Ground();
        for (int i = 0; i < 40; i++)
        {
            var c = Stage.Sphere($"Ball{i}", new Vector3(i % 8 - 4, 1 + i / 8, 0), 0.4f, trigger: i % 5 == 0);
            Stage.Body(c);
        }
        var zone = Stage.Box("Zone", new Vector3(0, 1, 0), new Vector3(6, 2, 6), trigger: true).Entity.Add(new Counter());
        var hits = new List<RaycastHit>(16);
        var found = new List<Collider>(64);
        void Frame()
        {
            world.Step();
            Physics.Raycast(new Vector3(0, 10, 0), Vectors.Down, out _);
            Physics.RaycastAll(new Vector3(-5, 0.5f, 0), Vectors.Right, hits);
            Physics.OverlapSphere(Vector3.Zero, 3f, found);
        }
        for (int i = 0; i < 100; i++) Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The library's tree query leaves a few dozen bytes a step; anything per body or per pair would be far more.
        Assert.True(allocated < 100 * 128, $"{allocated} bytes in 100 frames");
        Assert.True(zone.Stays > 100);
    }

    /// <summary>Counts trigger callbacks without allocating.</summary>
    sealed class Counter : Component
    {
        public int Stays;

        protected internal override void OnTriggerStay(Collider other) => Stays++;
    }
}
