/*
 * Keeps the table of network views by id, and makes and destroys the objects that carry them.
 * Instantiate and InstantiateRoomObject go through Spawn, which checks the request, obtains an id
 * and tells the relay when online. SpawnLocal then builds the copy here, and relay events use it
 * too for objects made by others. Destruction takes the view out of the table before destroying
 * its entity, so Find stops returning it at once.
 */
using Orbfall.Net;

namespace Orbfall.Services;

public static partial class Tarnlink
{
    static short nextOfflineViewId = Wire.FirstDynamicViewId;
    static readonly HashSet<string> NestedViewsReported = [];

    internal static void Register(NetworkView view)
    {
        Install();
        // The newest view wins the id. Registering the same view again, or replacing a dead one,
        // gives no warning.
        if (Views.TryGetValue(view.ViewId, out var other) && other != view && Component.IsAlive(other))
            Note(LogLevel.Warning, $"View id {view.ViewId} is taken by {other}; {view} replaces it.");
        Views[view.ViewId] = view;
    }

    internal static void Unregister(NetworkView view)
    {
        // Only the view that holds the id may clear it. If B has replaced A under id 7,
        // unregistering A leaves B in place.
        if (Views.TryGetValue(view.ViewId, out var known) && known == view) Views.Remove(view.ViewId);
    }

    /// <summary>The live view with this id, or null.</summary>
    public static NetworkView? Find(int viewId) =>
        Views.TryGetValue(viewId, out var v) && Component.IsAlive(v) ? v : null;

    internal static bool Controls(NetworkView view)
    {
        // Without a remote room or a network id there is nobody to share control with, so this
        // copy controls the view. Otherwise scene views follow the master role and the rest follow
        // the client's own record.
        if (offlineMode || view.ViewId == 0 || room?.Remote is null || client is null) return true;
        return view.IsSceneView ? IsMasterClient : client.IsMine((short)view.ViewId);
    }

    /// <summary>Makes an object of this template owned by this client on every client of the room. Its view's id and owner
    /// are valid before its create and enable callbacks; calls it sends in them travel in the same batch.</summary>
    public static Entity? Instantiate(string template, Vector3 position, Quaternion rotation, byte group = 0, object?[]? data = null) =>
        Spawn(template, position, rotation, group, data, false);

    /// <summary>Master only: makes an object of the room, controlled by whoever is master; it outlives its maker.</summary>
    public static Entity? InstantiateRoomObject(string template, Vector3 position, Quaternion rotation, byte group = 0, object?[]? data = null) =>
        Spawn(template, position, rotation, group, data, true);

    static Entity? Spawn(string template, Vector3 position, Quaternion rotation, byte group, object?[]? data, bool roomObject)
    {
        if (room is null)
        {
            Note(LogLevel.Error, $"Instantiating '{template}' needs a room; join one or create the offline room first.");
            return null;
        }
        if (Templates.Get(template) is not { } t)
        {
            Note(LogLevel.Error, $"Template '{template}' does not exist; register it with the content.");
            return null;
        }
        if (t.Prototype.Get<NetworkView>() is null)
        {
            Note(LogLevel.Error, $"Template '{template}' has no NetworkView on its root; add one to instantiate it on the network.");
            return null;
        }
        // Add returns true only the first time, so the child search runs once per template. The
        // root's own view is in the count, hence more than one.
        if (NestedViewsReported.Add(template) && t.Prototype.GetAllInChildren<NetworkView>(true).Count > 1)
            Note(LogLevel.Warning, $"Template '{template}' has network views below its root; only the root's is on the network, "
                + "so the parts below send and stream through it.");
        if (roomObject && !IsMasterClient)
        {
            Note(LogLevel.Warning, $"Only the master client makes room objects; '{template}' is not made.");
            return null;
        }
        short viewId;
        // Owner 0 marks an object of the room, which belongs to no single player.
        int owner = roomObject ? 0 : localPlayer!.ActorNumber;
        IReadOnlyList<object?> values = data ?? [];
        // The checks above come first so that a refused request uses up no id. Online, the
        // instantiate message is handed to the client before SpawnLocal runs, so calls made in the
        // create callbacks follow it, and the local copy takes the data the client returned.
        if (room.Remote is null)
            viewId = NextOfflineViewId();
        else if (client is null || !client.TryAllocateViewId(out viewId))
        {
            Note(LogLevel.Error, $"No view id in hand for '{template}'; the relay sends more shortly, try again then.");
            return null;
        }
        else
            values = client.Instantiate(viewId, template, position, rotation, group, roomObject, data).Data;
        return SpawnLocal(viewId, owner, template, position, rotation, values);
    }

    static short NextOfflineViewId()
    {
        // Ids are handed out in turn and wrap: after 32767 the next is FirstDynamicViewId, since
        // adding one would overflow a short. An id whose view is dead counts as free. The bound on
        // tries ends the search when every id is taken.
        for (int tries = 0; tries < short.MaxValue; tries++)
        {
            var id = nextOfflineViewId;
            nextOfflineViewId = id == short.MaxValue ? Wire.FirstDynamicViewId : (short)(id + 1);
            if (Find(id) is null) return id;
        }
        throw new InvalidOperationException("Every view id is in use; destroy objects before making more.");
    }

    static Entity? SpawnLocal(short viewId, int owner, string template, Vector3 position, Quaternion rotation, IReadOnlyList<object?> data) =>
        Templates.Spawn(template, position, rotation, e =>
        {
            // Spawn has checked this for local requests, but a relay event arrives unchecked. The
            // entity is still made, only without an id or a table entry.
            if (e.Get<NetworkView>() is not { } view)
            {
                Note(LogLevel.Error, $"Template '{template}' has no NetworkView on its root; view {viewId} stays without an object.");
                return;
            }
            // The id must be set before Register, which uses it as the table key.
            view.ViewId = viewId;
            view.OwnerNumber = owner;
            view.Instantiated = true;
            view.InstantiationData = data;
            Register(view);
        });

    /// <summary>Destroys a network object (or scene view) on every client; only the copy that controls it may.</summary>
    public static void Destroy(Entity entity)
    {
        if (!Entity.IsAlive(entity)) return;
        // An entity with no view, or with id 0, is not on the network and is destroyed here only,
        // without a control check.
        if (entity.Get<NetworkView>() is not { } view || view.ViewId == 0)
        {
            Entity.Destroy(entity);
            return;
        }
        if (!view.IsMine)
        {
            Note(LogLevel.Warning, $"{view} is not this client's to destroy.");
            return;
        }
        if (room?.Remote is not null) client?.Destroy((short)view.ViewId);
        Unregister(view);
        Entity.Destroy(entity);
    }

    public static void Destroy(NetworkView view)
    {
        if (Component.IsAlive(view)) Destroy(view.Entity);
    }

    /// <summary>Master only: destroys every instantiated object of the room, and their buffered calls, on every client.</summary>
    public static void DestroyAll()
    {
        // Outside a room IsMasterClient is false, so the call is refused there too; in the offline
        // room the local player is master.
        if (!IsMasterClient)
        {
            Note(LogLevel.Warning, "Only the master client destroys every object of the room.");
            return;
        }
        if (room?.Remote is not null) client?.DestroyAll();
        DestroyInstantiated();
    }

    static void DestroyInstantiated()
    {
        // Views are gathered first because Unregister changes the table being walked. Only
        // instantiated views are taken, so those placed in the scene stay. A view already dead
        // just loses its entry.
        Scratch.Clear();
        foreach (var v in Views.Values)
            if (v.Instantiated) Scratch.Add(v);
        foreach (var v in Scratch)
        {
            Unregister(v);
            if (Component.IsAlive(v)) Entity.Destroy(v.Entity);
        }
        Scratch.Clear();
    }

    static void OnObjectDestroyed(short viewId)
    {
        // An object already destroyed here has left the table, so a later notice for its id does
        // nothing.
        if (Find(viewId) is not { } view) return;
        Unregister(view);
        Entity.Destroy(view.Entity);
    }
}
