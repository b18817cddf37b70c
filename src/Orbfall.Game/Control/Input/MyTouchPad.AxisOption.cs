namespace Orbfall.Game;

public partial class MyTouchPad
{
    /// <summary>Which of the two look axes the pad writes.</summary>
    public enum AxisOption
    {
        Both = 0,
        OnlyHorizontal = 1,
        OnlyVertical = 2,
    }
}
