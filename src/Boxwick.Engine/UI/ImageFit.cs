namespace Boxwick.Engine.UI;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Whole and undistorted.</summary>
    Contain,

    /// <summary>Undistorted, cropped to fill the rectangle.</summary>
    Cover,
}
