namespace Standfast.Levels;

/// <summary>A formation: the places around a spawn point where its enemies appear.</summary>
public interface ISquadBuild
{
    IReadOnlyList<SquadBuildElement> Positions { get; }
}

/// <summary>A formation's file.</summary>
public sealed class SquadBuild : Asset, ISquadBuild
{
    [Designer] private SquadBuildElement[] _positions = [];

    public IReadOnlyList<SquadBuildElement> Positions => _positions;
}

/// <summary>One place in a formation.</summary>
public sealed class SquadBuildElement
{
    public Vector3 Offset { get; set; }
}
