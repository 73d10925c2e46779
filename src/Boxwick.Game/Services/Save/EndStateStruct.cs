namespace Boxwick.Game.Services.Save;

/// <summary>How an interactable stood at its last completion report.</summary>
public readonly record struct EndStateStruct(bool isActive, Vector3 localPosition, Vector3 localEulerAngles, Vector3 localScale);
