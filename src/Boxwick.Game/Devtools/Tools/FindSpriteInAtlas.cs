namespace Boxwick.Game.Devtools.Tools;

/// <summary>Logs which sheet its object's picture comes from, and tints the object red so that it can be found on the screen.</summary>
public sealed class FindSpriteInAtlas : Component
{
    private static string Describe(Sprite? sprite) => sprite is null ? "nothing" : $"\"{sprite.Name}\" of {sprite.Sheet}";

    protected override void OnStart()
    {
        if (Entity.Get<SpriteVisual>() is { } card)
        {
            Log.Info($"{Entity.Name} shows {Describe(card.Sprite)}.");
            card.Color = Color.Hex(0xff0000);
        }
        if (Entity.Get<UiImage>() is { } image)
        {
            Log.Info($"{Entity.Name} shows {Describe(image.Sprite)}.");
            image.Color = Color.Hex(0xff0000);
        }
    }
}
