namespace Boxwick.Engine.Drawing;

/// <summary>Where something shows, in relation to the masks of its channel.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}
