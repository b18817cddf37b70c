namespace Orbfall.Engine.Tests;

/// <summary>A part that a switching-off callback moves elsewhere in its tree is still switched off before it is destroyed.</summary>
public class MovedOnDisableTests
{
    // Parks the gun on another branch as it switches off, as a body does with its gun socket when no one sees it.
    sealed class Parker(Entity gun, Entity park) : Component
    {
        protected internal override void OnDisable() => gun.SetParent(park, keepWorld: false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gun_parked_while_its_body_goes_leaves_nothing_drawn(bool byUnload)
    {
        using var w = new TestWorld();
        var journal = new List<string>();
        MeshRenderer? gunRenderer = null;
        Entity? body = null;
        Scenes.Register("stage", _ =>
        {
            body = Entity.Create("Body");
            // The park comes first among the children, so the switching-off walk has passed it when the gun arrives.
            var park = body.Child("Park");
            var gun = body.Child("Hand").Child("Gun");
            gunRenderer = gun.Add(new MeshRenderer(Shapes.Cube(), new Material("Paint")));
            gun.Add(new Recorder("gun", journal));
            body.Add(new Parker(gun, park));
        });
        Scenes.Register("next", _ => { });
        Scenes.LoadNow("stage");
        w.Step();
        Assert.Contains(gunRenderer!, GraphicsWorld.MeshRenderers);

        if (byUnload) Scenes.LoadNow("next");
        else Entity.Destroy(body);
        w.Step();

        Assert.DoesNotContain(gunRenderer!, GraphicsWorld.MeshRenderers);
        Assert.Equal(["gun.disable", "gun.destroy"], journal.Where(j => j is "gun.disable" or "gun.destroy"));
    }
}
