namespace Boxwick.Game.Frontend.Menu;

/// <summary>The addresses that the menus can open. Any of them may be unset; the three terms can differ by language.</summary>
public sealed record OutsideLinks(
    Term facebookURL,
    Term twitterURL,
    Term discordURL,
    string instagramURL,
    string chatInvitation,
    StoreLink makerPage,
    StoreLink gamePage);
