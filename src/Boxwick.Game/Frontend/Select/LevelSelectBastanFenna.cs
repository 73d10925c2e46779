namespace Boxwick.Game.Frontend.Select;

/// <summary>Two choices. A first tap shows the choice's picture, and a second tap on the same one loads its level.</summary>
public sealed class LevelSelectBastanFenna : Component
{
    public required UiButton BastanButton;
    public required UiButton FennaButton;
    public required Sprite BastanSprite;
    public required Sprite FennaSprite;
    public required UiImage background;

    private UiButton? selectedButton;

    public void SelectBastan() => Choose(BastanButton, BastanSprite, SceneIds.FutureLevel1Index);

    public void SelectFenna() => Choose(FennaButton, FennaSprite, SceneIds.PastLevel2Index);

    protected override void OnStart()
    {
        BastanButton.Clicked += SelectBastan;
        FennaButton.Clicked += SelectFenna;
    }

    private void Choose(UiButton button, Sprite picture, int level)
    {
        if (selectedButton == button)
            Stage.Load(level);
        else
            (selectedButton, background.Sprite) = (button, picture);
    }
}
