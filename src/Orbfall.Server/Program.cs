/*
 * Runs the relay server, or with --bench measures it and exits. Serving resolves the listen
 * address, starts the relay, waits for cancellation and then stops it. The exit code is 0 after a
 * normal stop or a benchmark without losses, 1 after losses or a failed start, and 2 for an
 * unusable address.
 */
using System.CommandLine;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

var listen = new Option<string>("--listen")
{
    Description = "ADDRESS:PORT to listen on; loopback unless another address is given",
    DefaultValueFactory = _ => $"127.0.0.1:{Wire.DefaultPort}",
};
var bench = new Option<bool>("--bench") { Description = "Run the relay benchmark on loopback instead of serving" };
var rooms = new Option<int>("--rooms") { Description = "Rooms of eight for --bench", DefaultValueFactory = _ => 100 };
var seconds = new Option<double>("--seconds") { Description = "Measured seconds for --bench", DefaultValueFactory = _ => 10 };
var seed = new Option<int>("--seed") { Description = "Seed of room names, random joins and --bench traffic", DefaultValueFactory = _ => 1 };

var root = new RootCommand("Orbfall relay: keeps the lobby and the rooms and forwards what players send.")
{
    listen, bench, rooms, seconds, seed,
};
root.SetAction(async (parse, cancel) =>
{
    if (parse.GetValue(bench))
    {
        var result = RelayBench.Run(new RelayBenchOptions
        {
            Rooms = parse.GetValue(rooms),
            Seconds = parse.GetValue(seconds),
            Seed = parse.GetValue(seed),
            Log = Console.Error.WriteLine,
        });
        // The JSON goes to standard output while progress goes to standard error, so the result
        // can be piped.
        Console.WriteLine(result.ToJson());
        return result.Lost == 0 ? 0 : 1;
    }
    if (!TryEndPoint(parse.GetValue(listen)!, out var endPoint))
    {
        Console.Error.WriteLine($"--listen wants ADDRESS:PORT, such as 127.0.0.1:{Wire.DefaultPort}; \"{parse.GetValue(listen)}\" is not one.");
        return 2;
    }
    using var relay = new Relay(new RelayOptions { Log = Log, Seed = parse.GetValue(seed) });
    try
    {
        Log($"relay listening on {relay.Start(endPoint)} (wire version {Wire.Version})");
    }
    catch (InvalidOperationException e)
    {
        Console.Error.WriteLine(e.Message);
        return 1;
    }
    try
    {
        // This wait ends only through cancellation, such as Ctrl+C; the exception is swallowed so
        // that the relay is still stopped below.
        await Task.Delay(Timeout.Infinite, cancel);
    }
    catch (OperationCanceledException)
    {
    }
    relay.Stop();
    Log("relay stopped");
    return 0;
});
return await root.Parse(args).InvokeAsync();

// The invariant culture keeps the time separator a colon on every system.
static void Log(string line) =>
    Console.WriteLine($"{DateTime.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture)} {line}");

// Tries a literal address first, then a host name; endPoint is meaningful only when this returns
// true.
static bool TryEndPoint(string text, out IPEndPoint endPoint)
{
    // TryParse accepts an address without a port and reports port 0, hence the extra check.
    if (IPEndPoint.TryParse(text, out endPoint!) && endPoint.Port > 0)
        return true;
    var colon = text.LastIndexOf(':');
    // Requires a host before the last colon; NumberStyles.None refuses signs and spaces in the
    // port.
    if (colon <= 0 || !int.TryParse(text[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var port)
        || port is <= 0 or > 65535)
        return false;
    try
    {
        // A name such as localhost resolves to its first IPv4 address; a name with none is
        // refused.
        var address = Dns.GetHostAddresses(text[..colon]).FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork);
        endPoint = address is null ? null! : new IPEndPoint(address, port);
        return address is not null;
    }
    catch (SocketException)
    {
        return false;
    }
}
