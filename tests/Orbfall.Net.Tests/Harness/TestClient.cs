namespace Orbfall.Net.Tests;

/// <summary>A client of a test with every event it was given, in order.</summary>
sealed class TestClient
{
    public TestClient(RelayClientOptions options)
    {
        Client = new RelayClient(options);
        Client.Received += Events.Add;
    }

    public RelayClient Client { get; }

    public List<RelayEvent> Events { get; } = [];

    public IEnumerable<T> Of<T>() where T : RelayEvent => Events.OfType<T>();

    public IEnumerable<CallReceived> Calls(string method) => Of<CallReceived>().Where(c => c.Method == method);
}
