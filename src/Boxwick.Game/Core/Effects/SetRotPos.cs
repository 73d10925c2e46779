namespace Boxwick.Game.Core.Effects;

/// <summary>Notes the pose that its entity belongs with. It has no behaviour.</summary>
public sealed class SetRotPos : Component
{
    public required Entity target;
}
