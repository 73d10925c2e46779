using System.Diagnostics.CodeAnalysis;

namespace Boxwick.Game.Core.Interactables.Rails;

/// <summary>A stop in a rail maze, with room for one piece. Links are one-way: list a two-way link at both of its ends.</summary>
public class RailNode : Component
{
    public RailNode?[] connectedNodes = [];
    public Dictionary<RailDirection, ConnectedRailNodeSettings> connectedNodesMap = [];
    public RailSlideInteractable? currentOccupant;

    public required MazePuzzleNodeSettings NodeSettings { get; init; }

    public Vector3 RestingPoint => Entity.Position + NodeSettings.NodeTargetOffset;

    public static RailDirection ConvertPositionDeltaToDirection(Vector3 direction) => RailDirection.Of(direction);

    public virtual void SetOccupant(RailSlideInteractable occupant) => currentOccupant = occupant;

    public void RemoveOccupant() => currentOccupant = null;

    public bool TryGetNodeInDirection(RailDirection direction, [NotNullWhen(true)] out ConnectedRailNodeSettings? connectedRailNode) =>
        connectedNodesMap.TryGetValue(direction, out connectedRailNode);

    /// <summary>Infinite without an occupant.</summary>
    public float GetDistanceFromOccupantToThisNode() =>
        currentOccupant is null ? float.PositiveInfinity : Vector3.Distance(Entity.Position, currentOccupant.Entity.Position);

    public bool OccupantCanChangeDirection() => GetDistanceFromOccupantToThisNode() < NodeSettings.SnapDistanceMargin;

    /// <summary>Along a link, or back towards this node from out on one.</summary>
    public bool OccupantCanMoveInDirection(RailDirection direction) =>
        currentOccupant is not null
        && (connectedNodesMap.ContainsKey(direction)
            || (connectedNodesMap.ContainsKey(direction.Opposite)
                && GetDistanceFromOccupantToThisNode() > NodeSettings.SnapDistanceMargin));

    /// <summary>Also true where there is no node, since the way is barred just the same.</summary>
    public bool NodeInDirectionContainsOccupant(RailDirection direction) =>
        !TryGetNodeInDirection(direction, out var link) || link.railNode.currentOccupant is not null;

    protected override void OnStart()
    {
        connectedNodesMap = [];
        foreach (var node in connectedNodes.OfType<RailNode>())
        {
            var way = node.Entity.Position - Entity.Position;
            var direction = ConvertPositionDeltaToDirection(way);
            if (!connectedNodesMap.TryAdd(direction, new ConnectedRailNodeSettings(node, direction, way.Length())))
                Log.Warning($"{this} has two neighbours in one direction; {node.Entity.Name} is left out.");
        }
    }

    /// <summary>A link to a neighbour.</summary>
    public sealed record ConnectedRailNodeSettings(RailNode railNode, RailDirection direction, float distanceToNode);
}
