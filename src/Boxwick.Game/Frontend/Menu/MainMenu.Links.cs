/*
 * The Open methods and LeaveReview send addresses from links to the browser, by language for the
 * terms and by platform for the store pages. OnStart calls HideReviewOnDesktop, which moves the
 * credits into the place of the hidden review button.
 */
namespace Boxwick.Game.Frontend.Menu;

// The information page's ways out to the browser.
public sealed partial class MainMenu
{
    public required OutsideLinks links;
    public Entity reviewBtn = null!;
    public Entity reviewText = null!;
    public Entity creditsBtn = null!;
    public Entity creditsText = null!;
    public Entity socialContainer = null!;

    public void OpenFacebook() => Links.Open(links.facebookURL.Text);

    public void OpenTwitter() => Links.Open(links.twitterURL.Text);

    public void OpenDiscord() => Links.Open(links.discordURL.Text);

    public void OpenInstagram() => Links.Open(links.instagramURL);

    public void OpenStorePage() => Links.Open(links.makerPage.ForThisDevice);

    public void LeaveReview() => Links.Open(links.gamePage.ForThisDevice);

    private void HideReviewOnDesktop()
    {
        if (World.Current.Device.IsHandheld)
            return;
        reviewBtn.Active = reviewText.Active = false;
        creditsBtn.LocalPosition = reviewBtn.LocalPosition;
        // Needs the button moved first, since the text takes its new height and keeps its own X.
        creditsText.LocalPosition = new Vector3(creditsText.LocalPosition.X, creditsBtn.LocalPosition.Y, 0);
        socialContainer.LocalPosition = new Vector3(socialContainer.LocalPosition.X, 0, 0);
    }
}
