namespace Standfast.Engine.Physics;

/// <summary>
/// The space that a node takes up, seen from above: height plays no part in contacts. A collider hears only of the tags
/// that it <see cref="Meets"/>, and tells the listeners on its own node.
/// </summary>
public abstract class Collider : Component, ISlotted
{
    private Vector3? _sweepStart;

    public Vector3 Center { get; set; }

    /// <summary>The tags that this collider looks for. Like its node's own tag, they are read when it is switched on.</summary>
    public string[] Meets { get; set; } = [];

    /// <summary>Whether the whole path since the last step counts, so that a fast body cannot jump over anything.</summary>
    public bool Swept { get; set; }

    /// <summary>Changes whenever what was found about this collider stops being true, which voids undelivered contacts.</summary>
    internal int Generation { get; private set; }

    internal bool IsSweepEnded { get; private set; }

    internal int Slot { get; set; } = -1;

    int ISlotted.Slot { get => Slot; set => Slot = value; }

    internal ulong TagBit { get; set; }

    internal ulong MeetsBits { get; set; }

    internal List<Touch> Touches { get; } = [];

    internal Vector3 PathStart { get; private set; }

    internal Vector3 PathEnd { get; private set; }

    public bool HasTag(string tag) => Node.Tag == tag;

    /// <summary>Starts the swept path where the node stands now. Call it after placing the node.</summary>
    public void BeginSweep() => _sweepStart = Node.Position;

    /// <summary>From inside a contact: leaves the node at the point of impact and forgets the rest of this step's path.</summary>
    public void EndSweep()
    {
        IsSweepEnded = true;
        BeginSweep();
    }

    /// <summary>Takes the collider's place and path for this step.</summary>
    internal Footprint Measure()
    {
        var world = Node.WorldMatrix;
        PathEnd = world.Translation;
        PathStart = Swept ? _sweepStart ?? PathEnd : PathEnd;
        _sweepStart = PathEnd;
        IsSweepEnded = false;

        var center = Vector3.Transform(Center, world);
        var travel = PathEnd - PathStart;
        return Measure(world) with { Center = new Vector2(center.X, center.Z), Travel = new Vector2(travel.X, travel.Z) };
    }

    private protected abstract Footprint Measure(in Matrix4x4 world);

    protected override void OnEnable() => Host.Current.Contacts.Add(this);

    protected override void OnDisable()
    {
        Host.Current.Contacts.Remove(this);
        Generation++;
        Touches.Clear();
        _sweepStart = null;
    }
}

/// <summary>A contact that a collider has been told of and that has not ended yet.</summary>
internal readonly record struct Touch(Collider Other, int Generation);
