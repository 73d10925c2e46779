namespace Boxwick.Game.Services.Save;

/// <summary>Marks a public whole-number, number, flag or text property of a puzzle or interactable as saved under its own name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class JSONParseAttribute : Attribute;
