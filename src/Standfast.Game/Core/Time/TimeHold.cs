namespace Standfast.Timing;

/// <summary>
/// Stops game time for as long as anyone holds it. A pause and a lesson can then overlap and end in either order.
/// </summary>
public sealed class TimeHold
{
    private readonly HashSet<object> _holders = [];
    private float _prevTimescale;

    public void Hold(object holder)
    {
        if (_holders.Add(holder) && _holders.Count == 1)
        {
            (_prevTimescale, GameTime.Scale) = (GameTime.Scale, 0f);
        }
    }

    /// <summary>Does nothing for someone who is not holding.</summary>
    public void Release(object holder)
    {
        if (_holders.Remove(holder) && _holders.Count == 0)
        {
            GameTime.Scale = _prevTimescale;
        }
    }
}
