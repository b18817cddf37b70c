namespace Orbfall.Engine.Tests;

/// <summary>A canvas in a window of a chosen size, with widget makers and a mouse that moves in canvas units.</summary>
sealed class UiStage : IDisposable
{
    public UiStage(int width = 1280, int height = 720)
    {
        World = new TestWorld();
        UiScreen.SetSize(width, height);
        Canvas = Canvas.Create("Canvas");
    }

    public TestWorld World { get; }

    public Canvas Canvas { get; }

    public List<string> Journal { get; } = [];

    /// <summary>A fixed-size image at the canvas centre plus an offset.</summary>
    public Image Box(string name, Vector2 offset, Vector2 size, Entity? parent = null)
    {
        var e = Entity.Create(name, parent ?? Canvas.Entity);
        e.Add(new UiRect { AnchoredPosition = offset, SizeDelta = size });
        return e.Add(new Image());
    }

    public Button Button(string name, Vector2 offset, Vector2? size = null, Entity? parent = null)
    {
        var b = Box(name, offset, size ?? new Vector2(200f, 60f), parent).Entity.Add(new Button());
        b.OnClick.AddListener(() => Journal.Add(name + ".click"));
        return b;
    }

    /// <summary>Moves the mouse to a canvas point and runs a frame.</summary>
    public void MoveTo(Vector2 canvasPoint)
    {
        UiInput.SetPointer(Canvas.CanvasToScreen(canvasPoint));
        World.Step();
    }

    public void Press(Vector2 canvasPoint)
    {
        UiInput.SetPointer(Canvas.CanvasToScreen(canvasPoint));
        UiInput.SetButton(true);
        World.Step();
    }

    public void Release(Vector2 canvasPoint)
    {
        UiInput.SetPointer(Canvas.CanvasToScreen(canvasPoint));
        UiInput.SetButton(false);
        World.Step();
    }

    public void Click(Vector2 canvasPoint)
    {
        Press(canvasPoint);
        Release(canvasPoint);
    }

    /// <summary>The graphics a frame would draw now.</summary>
    public List<Graphic> Drawn()
    {
        var nodes = new List<UiNode>();
        UiTree.Collect(Canvas, nodes);
        return nodes.ConvertAll(n => n.Graphic);
    }

    public void Dispose() => World.Dispose();
}
