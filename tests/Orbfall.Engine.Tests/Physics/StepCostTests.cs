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

    [Fact]
    public void A_level_that_does_not_move_costs_a_step_nothing_and_a_moved_piece_is_found_where_it_went()
    {
        using var world = new TestWorld();
        world.FrameTime = Time.FixedDeltaTime;
        Entity.Create("Ground").Add(new MeshCollider { Mesh = Grid(20) });
        var crate = Stage.Box("Crate", new Vector3(0, 1, 5), Vector3.One, layer: 8);
        var ramp = Stage.Box("Ramp", new Vector3(6, 1, 0), new Vector3(4, 0.5f, 2));
        ramp.Entity.EulerAngles = new Vector3(0, 0, 20);
        // A parked robot: a kinematic root with hit zones below it.
        var robot = Entity.Create("Robot");
        robot.Position = new Vector3(-5, 1, 0);
        robot.Add(new Rigidbody { IsKinematic = true });
        robot.Child("Chest", at: new Vector3(0, 0.5f, 0)).Add(new BoxCollider { Size = new Vector3(1, 1, 0.6f) });
        robot.Child("Head", at: new Vector3(0, 1.3f, 0)).Add(new SphereCollider { Radius = 0.3f });
        var physics = PhysicsWorld.Instance;
        var tree = physics.Jitter.DynamicTree;
        void Frame()
        {
            world.Step();
            Assert.True(Physics.Raycast(new Vector3(2.3f, 10, 1.6f), Vectors.Down, out var ground));
            Assert.Equal(10f, ground.Distance, 3);
        }
        for (int i = 0; i < 5; i++) Frame();

        // Writing back the place an entity already has is no move either.
        int refits = physics.Refits;
        for (int i = 0; i < 20; i++)
        {
            crate.Entity.Position = crate.Entity.Position;
            robot.Rotation = robot.Rotation;
            Frame();
        }
        Assert.Equal(refits, physics.Refits);
        Assert.Equal(0, tree.Proxies.ActiveCount);

        crate.Entity.Position = new Vector3(0, 1, 9);
        Assert.True(Physics.Raycast(new Vector3(0, 1, 0), Vectors.Forward, out var hit));
        Assert.Same(crate, hit.Collider);
        Assert.Equal(8.5f, hit.Distance, 3);
        // Moved and turned at once: the chest now shows its metre-wide side.
        robot.Position = new Vector3(-5, 1, 6);
        robot.EulerAngles = new Vector3(0, 90, 0);
        Assert.True(Physics.Raycast(new Vector3(-5, 1.5f, 0), Vectors.Forward, out hit));
        Assert.Equal("Chest", hit.Collider.Entity.Name);
        Assert.Equal(5.5f, hit.Distance, 3);
        Assert.False(Physics.Raycast(new Vector3(-8, 1.5f, 0), Vectors.Right, 6f));
        Assert.True(physics.Refits > refits);

        // The robot's move is carried through one step; then it is parked again.
        Frame();
        Frame();
        refits = physics.Refits;
        for (int i = 0; i < 5; i++) Frame();
        Assert.Equal(refits, physics.Refits);
        Assert.Equal(0, tree.Proxies.ActiveCount);
        Assert.True(Physics.Raycast(new Vector3(-5, 1.5f, 0), Vectors.Forward, out hit));
        Assert.Equal(5.5f, hit.Distance, 3);
        Assert.True(Physics.Raycast(new Vector3(0, 1, 0), Vectors.Forward, out hit, layerMask: LayerMask.Of(8)));
        Assert.Equal(8.5f, hit.Distance, 3);
    }

    [Fact]
    public void A_kinematic_body_parked_then_moved_by_its_transform_carries_a_ball_in_its_way()
    {
        using var world = new TestWorld();
        world.FrameTime = Time.FixedDeltaTime;
        Stage.Ground();
        var ball = Stage.Body(Stage.Sphere("Ball", new Vector3(0, 0.5f, 0), 0.5f));
        var pusher = Stage.Box("Pusher", new Vector3(-3, 0.5f, 0), new Vector3(1, 1, 3));
        pusher.Entity.Add(new Rigidbody { IsKinematic = true });
        for (int i = 0; i < 20; i++) world.Step();
        Assert.Equal(0f, ball.Entity.Position.X, 2);

        for (int i = 0; i < 60; i++)
        {
            pusher.Entity.Position += new Vector3(0.05f, 0, 0);
            world.Step();
        }
        // Carried at the pusher's speed, just ahead of its face; a pusher that only shoved would leave it sunk in and still.
        Assert.Equal(2.5f, ball.Velocity.X, 0.1f);
        Assert.True(ball.Entity.Position.X > pusher.Entity.Position.X + 0.95f, $"ball at {ball.Entity.Position}");
    }

    [Fact]
    public void A_kinematic_body_stays_exactly_where_the_game_puts_it_while_it_glides_stops_and_turns()
    {
        using var world = new TestWorld();
        // Frames shorter than a step: some frames step the world once, some not at all.
        world.FrameTime = 1f / 60f;
        Stage.Ground();
        var ball = Stage.Body(Stage.Sphere("Ball", new Vector3(2, 0.5f, 0.3f), 0.5f));
        // A robot's copy: a kinematic root with a capsule, glided by the game towards a streamed place each frame, and a
        // hit zone below it that the animation moves.
        var robot = Entity.Create("Robot");
        robot.Position = new Vector3(-3, 1, 0);
        robot.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        robot.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f });
        var chest = robot.Child("Chest", at: new Vector3(0, 0.4f, 0));
        chest.Add(new BoxCollider { Size = new Vector3(0.6f, 0.5f, 0.4f) });
        var glide = robot.Add(new Glide { Target = robot.Position, Chest = chest });

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                world.Step();
                Assert.Equal(glide.Wrote, robot.Position);
                Assert.Equal(glide.Turned, robot.Rotation);
            }
        }
        // Parked, then walking into the ball, then stopping short of where it aims (sub-millimetre steps at the end),
        // turning in place, and off again.
        Frames(30);
        glide.Target = new Vector3(3, 1, 0);
        Frames(120);
        glide.Target = new Vector3(2.99995f, 1, 0);
        Frames(60);
        glide.Spin = 90f;
        Frames(30);
        glide.Spin = 0f;
        glide.Target = new Vector3(-3, 1, 2);
        Frames(120);
        Assert.True(ball.Entity.Position.X > 3.5f, $"ball at {ball.Entity.Position}");
        Assert.Equal(-3f, robot.Position.X, 2);
    }

    /// <summary>Glides its entity a share of the way to a target each frame, turns it, and sways a part below it.</summary>
    sealed class Glide : Component
    {
        public Vector3 Target, Wrote;
        public Quaternion Turned = Quaternion.Identity;
        public float Spin;
        public Entity Chest = null!;

        protected internal override void OnUpdate()
        {
            Entity.Position = Vector3.Lerp(Entity.Position, Target, MathF.Min(Time.DeltaTime * 10f, 1f));
            Entity.Rotation *= Quaternion.CreateFromAxisAngle(Vectors.Up, Spin * MathF.PI / 180f * Time.DeltaTime);
            Chest.LocalPosition = new Vector3(0, 0.4f + 0.05f * MathF.Sin(Time.Now * 7f), 0);
            // A query in between brings the moved bodies into the world before the next step.
            Physics.Raycast(Entity.Position + new Vector3(0, 3, 0), Vectors.Down, out _);
            Wrote = Entity.Position;
            Turned = Entity.Rotation;
        }
    }

    /// <summary>A flat square of n by n cells, two triangles each, one metre a side, centred on the origin.</summary>
    static Mesh Grid(int n)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (int z = 0; z <= n; z++)
        {
            for (int x = 0; x <= n; x++) vertices.Add(new Vector3(x - n / 2f, 0, z - n / 2f));
        }
        for (int z = 0; z < n; z++)
        {
            for (int x = 0; x < n; x++)
            {
                int a = z * (n + 1) + x;
                triangles.AddRange([a, a + n + 1, a + n + 2, a, a + n + 2, a + 1]);
            }
        }
        var mesh = new Mesh("Grid");
        mesh.Set([.. vertices], [.. triangles]);
        return mesh;
    }

    /// <summary>Counts trigger callbacks without allocating.</summary>
    sealed class Counter : Component
    {
        public int Stays;

        protected internal override void OnTriggerStay(Collider other) => Stays++;
    }
}
