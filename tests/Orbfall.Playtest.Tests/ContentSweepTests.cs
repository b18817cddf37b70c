/*
 * Runs the content sweep over a small made-up game and compares what it reports with the faults
 * planted there. Register supplies two scenes and six templates, and Texts supplies two languages
 * that each lack a key of the other; both tests hand these to a new sweep and read its results
 * after Run. One scene and one template are sound, so false alarms show up as well as missed
 * faults. A new fault in Register needs its line in the expected list, because unexpected problems
 * fail the test too.
 */
using Orbfall.Content;
using Orbfall.Game;
using Orbfall.Playtest;

namespace Orbfall.Playtest.Tests;

/// <summary>
/// Tests of one xUnit collection don't run in parallel with each other, which matters here because
/// scenes and templates are registered through static calls.
/// </summary>
[Collection(nameof(CleanGame))]
public class ContentSweepTests
{
    /// <summary>Fails in its first update, as a broken game script would.</summary>
    sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("the faulty part broke");
    }

    /// <summary>
    /// "Hello" is in both languages and raises nothing. "OnlyEnglish" is reported through the label
    /// that uses it in the Panel template, "OnlyChinese" by comparing the texts alone.
    /// </summary>
    static readonly TextKeys Texts = new(
        new Dictionary<string, string> { ["Hello"] = "Hello", ["OnlyEnglish"] = "Only English" },
        new Dictionary<string, string> { ["Hello"] = "你好", ["OnlyChinese"] = "只有中文" });

    static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("Cube");

    // A level without ground, a sound model, and one template for each kind of fault.
    static void Register()
    {
        Scenes.Register("bare_level", _ => Entity.Create("Navigation").Add(new NavMeshSurface()));
        Scenes.Register("good_level", _ =>
        {
            // The box is 1 high and centred at -0.5, so its top lies at height 0 and gives the
            // navigation bake a 20 by 20 floor to walk on.
            Entity.Create("Floor").Add(new BoxCollider { Size = new Vector3(20f, 1f, 20f), Center = new Vector3(0f, -0.5f, 0f) });
            Entity.Create("Navigation").Add(new NavMeshSurface());
            // A banner that exists only once it is shown, held by its manager and registered nowhere.
            Entity.Create("Notices").Add(new NotificationsManager { newLevelPanel = new Template("banner", b => b.Add(new NotificationPanelNewLevel())) });
        });
        Templates.Register("Crate", e =>
        {
            e.Add(new MeshRenderer(Cube, Paints.VertexPaint));
            e.Add(new BoxCollider());
        });
        Templates.Register("Hollow", e => e.Child("Body").Add(new MeshRenderer { SharedMaterial = Paints.Armour }));
        // A height of 0 makes the volume 1 × 0 × 1 = 0.
        Templates.Register("Flat", e => e.Add(new BoxCollider { Size = new Vector3(1f, 0f, 1f) }));
        Templates.Register("Panel", e =>
        {
            var canvas = Canvas.Create("Screen", 0, e).Entity;
            var frame = Entity.Create("Frame", canvas);
            frame.Add(new UiRect());
            frame.Add(new Image { Type = ImageType.Sliced });
            // The label's Text is left empty: the entity's name is the key that gets reported, and
            // the tag marks it as translatable.
            var label = Entity.Create("OnlyEnglish", canvas);
            label.Tag = LocalisationManager.TranslatableTag;
            label.Add(new UiRect());
            label.Add(new Text());
            Entity.Create("Loose", canvas).Add(new Image());
        });
        // The title is a key known in both languages, so the unregistered scene name is the only
        // fault here.
        Templates.Register("Loader", e => e.Add(new SceneLoader()).sceneData.Add(new SceneData { sceneName = "nowhere", sceneTitle = "Hello" }));
        // The exception comes from an update, not from building the template, so the sweep has to
        // run frames to see it.
        Templates.Register("Breaks", e => e.Add(new Faulty()));
    }

    [Fact]
    public void Each_kind_of_fault_is_reported_under_its_scene_or_template()
    {
        var sweep = new ContentSweep(Register, Texts) { Frames = 4 };
        sweep.Run();

        // These are prefixes: the 'Breaks' entry stops before the logged message, which is checked
        // on its own below.
        string[] expected =
        [
            "scene 'bare_level': the navigation bake found no walkable ground",
            "template 'Hollow', Hollow/Body: the mesh renderer has no mesh",
            "template 'Flat', Flat: the box collider has no volume",
            "template 'Panel', Panel/Screen/Frame: the sliced image has no sprite",
            "template 'Panel', Panel/Screen/OnlyEnglish: the text key 'OnlyEnglish' is missing from the Chinese texts",
            "template 'Panel', Panel/Screen/Loose: the Image has no UiRect",
            "template 'Loader', Loader: SceneLoader.sceneData lists the scene 'nowhere', which is not registered",
            "template 'Breaks': error logged: ",
            "texts: the Chinese text key 'OnlyChinese' has no English text",
        ];
        foreach (var fault in expected)
            Assert.True(sweep.Problems.Exists(p => p.StartsWith(fault, StringComparison.Ordinal)), $"'{fault}' was not reported; got:\n{string.Join("\n", sweep.Problems)}");
        Assert.Contains(sweep.Problems, p => p.StartsWith("template 'Breaks'") && p.Contains("the faulty part broke"));
        Assert.DoesNotContain(sweep.Problems, p => p.Contains("'good_level'") || p.Contains("'Crate'"));
        // The reverse of the loop above: each reported problem must match an expected prefix, so
        // an extra one fails.
        Assert.All(sweep.Problems, p => Assert.Contains(expected, fault => p.StartsWith(fault, StringComparison.Ordinal)));
        Assert.Equal(["bare_level", "good_level"], sweep.Scenes);
        // Templates come back sorted by name, not in the order of registration, which begins
        // Crate, Hollow, Flat.
        Assert.Equal(["Breaks", "Crate", "Flat", "Hollow", "Loader", "Panel"], sweep.Templates);
    }

    [Fact]
    public void Unused_components_are_the_game_types_no_content_holds()
    {
        var sweep = new ContentSweep(Register, Texts) { Frames = 2 };
        sweep.Run();

        var unused = sweep.UnusedComponents().ToList();
        Assert.DoesNotContain(nameof(SceneLoader), unused);
        // This panel sits only inside the template held by the NotificationsManager's field, so
        // the sweep must look into such fields to count it as used.
        Assert.DoesNotContain(nameof(NotificationPanelNewLevel), unused);
        Assert.Contains(nameof(LoadingAnimator), unused);
        Assert.Contains(nameof(ObjectFinder), unused);
        // Only the game's own types count: the test's and the engine's are not listed.
        Assert.DoesNotContain(nameof(Faulty), unused);
        Assert.DoesNotContain(nameof(MeshRenderer), unused);
    }
}
