using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes;

/// <summary>How a thing stands on screen, to hold a continued game against the one that was quit.</summary>
internal readonly record struct Look(bool Shown, Vector3 At, Quaternion Turned, bool? TakesATap)
{
    public static Look Of(Entity thing) => new(
        thing.IsActiveInScene && thing.Get<Visual>() is not { Enabled: false },
        thing.Position,
        thing.Rotation,
        thing.Get<InteractableBase>() is { } control ? control.Enabled && control.canBeInteractedWith : null);

    /// <summary>Quits and continues the game, and says which of the things stand otherwise than the player left them.</summary>
    public static List<string> ChangedByAContinue(Player player, IReadOnlyList<string> things)
    {
        var left = things.Select(name => Of(player.The(name))).ToList();
        player.QuitAndContinue().Pass(2);
        return [.. things.Zip(left).Select(thing => (Name: thing.First, Was: thing.Second, Now: Of(player.The(thing.First))))
            .Where(thing => !thing.Now.IsLike(thing.Was)).Select(thing => $"\"{thing.Name}\" was left {thing.Was} and is now {thing.Now}.")];
    }

    // Where a hidden thing stands does not show. A control that was done with may be switched off, but none may wake.
    private bool IsLike(Look left) => Shown == left.Shown && !(TakesATap == true && left.TakesATap == false)
        && (!Shown || (Vector3.Distance(At, left.At) < 0.001f && Rotations.Angle(Turned, left.Turned) < 0.5f));
}
