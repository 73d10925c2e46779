namespace Boxwick.Game.Frontend;

/// <summary>The owner of the main menu's logo, which gives way to popups. Other scenes have none.</summary>
public interface IMenuLogo
{
    void FadeLogo(float alpha, bool turnOffAutoFade);
}
