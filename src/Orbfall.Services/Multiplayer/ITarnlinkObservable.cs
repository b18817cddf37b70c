namespace Orbfall.Services;

/// <summary>A component whose state its view streams every tick: it writes on the controlling copy and reads on the others.</summary>
public interface ITarnlinkObservable
{
    void OnSerializeView(TarnStream stream, TarnMessageInfo info);
}
