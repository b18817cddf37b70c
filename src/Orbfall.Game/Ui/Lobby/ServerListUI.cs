/*
 * Turns Tarnlink.RoomList into rows the player can pick from. PopulateServerList starts Populate,
 * which parks the current rows under trashBin, refills them by position through RowAt, recycles
 * the surplus and then moves the rows to the panel together. Cooldown follows and holds back
 * unforced requests. Picking a row leads to SetHighlighedElement, which selects the room in the
 * launcher and stores the short name Populate uses to find it again.
 */
using System.Collections;
using System.Globalization;
using Orbfall.Net;

namespace Orbfall.Game;

/// <summary>
/// The server browser's list of open rooms, built a few rows a frame from pooled rows and refreshed at most every
/// three seconds unless forced. The highlighted room is remembered by the start of its name across refreshes.
/// </summary>
public class ServerListUI : Component
{
    const int RowsPerFrame = 3;
    const float CooldownSeconds = 3f;

    public Template? serverListElement;
    public Entity? cooldownPanel;
    public Entity? panel, trashBin;

    /// <summary>Shown while the list holds no room.</summary>
    public Text? emptyText;
    public readonly List<ServerListElementUI> serverList = [];
    public string? roomNameShort;
    /// <summary>
    /// The second flag is up only while Cooldown waits, so a forced refresh that ends in that time
    /// starts no second wait.
    /// </summary>
    public bool serverListPopulateCooldown, cooldownCorRunning;
    public NetworkLauncher? networkLauncher;
    public Routine? serverListPopulateCor, serverListPopulateCooldownCor;

    protected override void OnCreate()
    {
        networkLauncher = Entity.Get<NetworkLauncher>();
        if (serverListElement is not null) Pool.Prewarm(serverListElement, 1);
        cooldownPanel?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (panel is null) return;
        foreach (var row in panel.GetAllInChildren<ServerListElementUI>())
        {
            // Adopts rows already under the panel, skipping the panel itself and rows listed
            // before, so enabling again adds no duplicates.
            if (row.Entity == panel || serverList.Contains(row)) continue;
            row.ServerListUI = this;
            serverList.Add(row);
        }
    }

    protected override void OnDisable()
    {
        // A stopped routine never reaches the lines that lower its flags. Without the resets
        // below, unforced requests would stay blocked after the browser is reopened.
        StopAllRoutines();
        cooldownPanel?.SetActive(false);
        serverListPopulateCooldown = false;
        cooldownCorRunning = false;
    }

    /// <summary>Rebuilds the list; an unforced request during a refresh or its cool-down is dropped.</summary>
    public void PopulateServerList(bool forced)
    {
        if (!forced && serverListPopulateCooldown) return;
        // Forcing skips the cool-down but not this check.
        if (!IsActiveAndEnabled) return;
        serverListPopulateCor = StartRoutine(Populate());
    }

    IEnumerator Populate()
    {
        serverListPopulateCooldown = true;
        int used = 0, thisFrame = 0;
        bool found = false;
        var rooms = Tarnlink.RoomList;
        cooldownPanel?.SetActive(true);
        // Rows leave the panel while they are refilled but stay in serverList, where RowAt finds
        // them for reuse.
        foreach (var row in serverList) row.Entity.SetParent(trashBin, false);
        // Works on a copy, since the loop pauses between frames and the room list may change
        // meanwhile.
        foreach (var room in rooms.ToArray())
        {
            if (!room.Open) continue;
            string version = Text(room, "version") ?? "0";
            // A room of another version is still listed, in the inactive colour. A missing version
            // counts as "0".
            bool joinable = version == networkLauncher?.NetworkVersion;
            // Rooms lacking any of these four properties are skipped. The value of "pass" is not
            // used here: the lock mark comes from room.Locked. A missing "diff" is allowed.
            if (Text(room, "pass") is null || Text(room, "name") is not { } name || Text(room, "map") is not { } map
                || Text(room, "mode") is not { } mode) continue;
            var row = RowAt(used++);
            thisFrame++;
            row.SetServerListElement(joinable, room.Name, version, room.Locked, name,
                room.PlayerCount.ToString(CultureInfo.InvariantCulture) + "/" + room.MaxPlayers.ToString(CultureInfo.InvariantCulture),
                map, mode, Text(room, "diff") ?? "");
            // The first room whose short name matches, ignoring case, is highlighted and selected
            // again. The row must be filled before this, as the selection reads its room name.
            if (!found && roomNameShort is not null && Short(room.Name).Equals(roomNameShort, StringComparison.OrdinalIgnoreCase))
            {
                found = true;
                SetHighlighedElement(row);
            }
            // Counts listed rooms only: seven of them pause after the third and the sixth and
            // finish in the third frame.
            if (thisFrame == RowsPerFrame)
            {
                thisFrame = 0;
                yield return null;
            }
        }
        // Trims from the end, so filled rows keep their positions: with 8 old rows and 5 used, the
        // last 3 go back to the pool.
        while (serverList.Count > used)
        {
            var last = serverList[^1];
            serverList.RemoveAt(serverList.Count - 1);
            Pool.Recycle(last.Entity);
        }
        foreach (var row in serverList)
            if (row.Entity.Parent != panel)
            {
                // Each row becomes the last sibling in turn, which gives the panel the order of
                // serverList.
                row.Entity.SetParent(panel, false);
                row.Entity.SetAsLastSibling();
            }
        cooldownPanel?.SetActive(false);
        emptyText?.Entity.SetActive(serverList.Count == 0);
        serverListPopulateCooldown = false;
        if (!cooldownCorRunning) serverListPopulateCooldownCor = StartRoutine(Cooldown());
    }

    /// <summary>
    /// The index is at most serverList.Count, because Populate raises it by one per row; a new row
    /// therefore lands at exactly that index. It starts under trashBin and moves to the panel with
    /// the rest.
    /// </summary>
    ServerListElementUI RowAt(int index)
    {
        if (index < serverList.Count) return serverList[index];
        var e = Pool.Spawn(serverListElement!, Vector3.Zero, Quaternion.Identity, trashBin);
        e.LocalScale = Vector3.One;
        var row = e.Get<ServerListElementUI>()!;
        row.ServerListUI = this;
        serverList.Add(row);
        return row;
    }

    IEnumerator Cooldown()
    {
        serverListPopulateCooldown = true;
        cooldownCorRunning = true;
        float waited = 0f;
        while (waited < CooldownSeconds)
        {
            // Adds up frame times: at 60 frames a second the wait takes about 180 frames.
            waited += Time.DeltaTime;
            yield return null;
        }
        serverListPopulateCooldown = false;
        cooldownCorRunning = false;
    }

    /// <summary>Highlights one row and selects its room in the launcher.</summary>
    public void SetHighlighedElement(ServerListElementUI element)
    {
        // Visits every row, so the earlier highlight is cleared in the same pass.
        foreach (var row in serverList)
        {
            if (row == element)
            {
                roomNameShort = Short(row.RoomName);
                networkLauncher?.SelectRoom(row.Version, row.RoomName, row.IsProtected);
                row.VisualizeSelection(true);
            }
            else row.VisualizeSelection(false);
        }
    }

    /// <summary>
    /// "ABCDEFGHIJKL" becomes "ABCDEFGHIJ"; names of up to ten characters stay whole.
    /// </summary>
    static string Short(string name) => name.Length <= 10 ? name : name[..10];

    /// <summary>
    /// Gives null both for a missing key and for a null value; numbers become text the same way in
    /// every culture.
    /// </summary>
    static string? Text(LobbyRoom room, string key) =>
        room.Properties.TryGetValue(key, out var v) && v is not null ? Convert.ToString(v, CultureInfo.InvariantCulture) : null;
}
