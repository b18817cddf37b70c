using Orbfall.Net;

namespace Orbfall.Services;

/// <summary>An object's identity on the network: its view id, who controls it, the data it was made with, the components
/// whose state it streams, and the named calls it answers.</summary>
/// <remarks>Views placed in a scene take ids 1 to 999 in the order the scene builds them, the same on every client;
/// instantiated objects get theirs from the relay before their create callbacks run.</remarks>
public sealed partial class NetworkView : Component
{
    static Scene? countingScene;
    static short nextSceneViewId;

    readonly List<ITarnlinkObservable> observed = [];
    bool observedGiven;

    public NetworkView()
    {
        // A view built while a scene is being built belongs to that scene.
        var scene = Scenes.Active;
        if (scene.IsLoaded) return;
        if (countingScene != scene)
        {
            countingScene = scene;
            nextSceneViewId = 0;
        }
        if (nextSceneViewId >= Wire.MaxSceneViewId)
        {
            Log.Error($"Scene '{scene.Name}' places more than {Wire.MaxSceneViewId} network views; the rest stay local.");
            return;
        }
        ViewId = ++nextSceneViewId;
        IsSceneView = true;
    }

    /// <summary>0 for a view that is not on the network.</summary>
    public int ViewId { get; internal set; }

    public bool IsSceneView { get; }

    /// <summary>The owner's number for an instantiated object, 0 for a room object or a scene view.</summary>
    internal int OwnerNumber { get; set; }

    internal bool Instantiated { get; set; }

    internal bool StreamFaultReported { get; set; }

    /// <summary>Belongs to the room rather than a player: the master client controls it, and it outlives the master.</summary>
    public bool IsRoomObject => IsSceneView || (Instantiated && OwnerNumber == 0);

    /// <summary>This client controls the object: it owns it, or is master for a room object; always true offline.</summary>
    public bool IsMine => Tarnlink.Controls(this);

    /// <summary>The owning player, or null for a room object or a scene view.</summary>
    public TarnPlayer? Owner => IsRoomObject ? null : Tarnlink.Player(OwnerNumber);

    public string? OwnerNickname => Owner?.NickName;

    /// <summary>The values given to the instantiation, the same on every client.</summary>
    public IReadOnlyList<object?> InstantiationData { get; internal set; } = [];

    /// <summary>The components whose state the view streams; by default every observable on its entity.</summary>
    public IReadOnlyList<ITarnlinkObservable> Observed => observed;

    /// <summary>Streams this component's state, in the order observed; replaces the default of every observable.</summary>
    public NetworkView Observe(ITarnlinkObservable component)
    {
        observedGiven = true;
        if (!observed.Contains(component)) observed.Add(component);
        return this;
    }

    protected override void OnCreate()
    {
        if (!observedGiven)
        {
            foreach (var c in Entity.Components)
                if (c is ITarnlinkObservable o) observed.Add(o);
        }
        if (ViewId != 0) Tarnlink.Register(this);
    }

    protected override void OnDestroyed()
    {
        Tarnlink.Unregister(this);
        handlers.Clear();
    }

    public override string ToString() => $"view {ViewId} on {(IsAttached ? Entity.Name : "(none)")}";
}
