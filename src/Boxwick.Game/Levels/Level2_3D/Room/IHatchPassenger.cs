namespace Boxwick.Game.Levels.Level2_3D.Room;

/// <summary>What the crown hatch needs of the insect that it carries off: its body, its sound of travel and its next flight.</summary>
public interface IHatchPassenger
{
    Entity Entity { get; }

    /// <summary>The source that plays the travelling hum, not the wings.</summary>
    SoundSource? CarrySource { get; }

    /// <summary>Its flights, which must stand still while the hatch carries it.</summary>
    AnimationMachine? Flight { get; }

    void TriggerBeeToLensDoor();
}
