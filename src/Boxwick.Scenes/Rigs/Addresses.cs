namespace Boxwick.Scenes.Rigs;

/// <summary>
/// Where the information page leads. All ship unset, and a button shows only once its address is an https one.
/// The three terms are set in content/text, so that each language can have its own.
/// </summary>
internal static class Addresses
{
    public static OutsideLinks Shipped => new(
        facebookURL: Term.Of("menu.link.friends"),
        twitterURL: Term.Of("menu.link.news"),
        discordURL: Term.Of("menu.link.chat"),
        instagramURL: "",
        chatInvitation: "",
        makerPage: new StoreLink(),
        gamePage: new StoreLink());
}
