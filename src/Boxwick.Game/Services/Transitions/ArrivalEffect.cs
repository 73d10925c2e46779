namespace Boxwick.Game.Services.Transitions;

/// <summary>Carries the last chapter's ending on into this one, from the press that leaves the title card. A continued game skips it.</summary>
public abstract class ArrivalEffect : Component
{
    protected abstract IEnumerable<Wait> Arrive();

    protected override void OnStart() => InputProcessor.instance.onProcessClick += Clicked;

    private void Clicked(Vector2 position)
    {
        if (Find.First<RemoveOverlay>() is { activated: false })
            return;
        InputProcessor.instance.onProcessClick -= Clicked;
        var serializer = Serializer.instance;
        if (!serializer.Settings.Flag(SettingKeys.AutoLoad) && !serializer.IsLoadingFromAutoSave)
            Run(Arrive());
    }
}
