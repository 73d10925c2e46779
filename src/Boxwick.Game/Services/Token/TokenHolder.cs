namespace Boxwick.Game.Services.Token;

/// <summary>Holds the token that both players chose, 0 for the bee and 1 for the butterfly, and keeps it in the settings.</summary>
public abstract class TokenHolder<T> : Singleton<T> where T : TokenHolder<T>
{
    public const int Bee = 0;
    public const int Butterfly = 1;

    public int id { get; private set; }

    public override int Rank => Ranks.Token;

    public void SetTokenID(int newID)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(newID, Bee);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(newID, Butterfly);
        id = newID;
        Serializer.IfPresent?.ChangeSetting(SettingKeys.Token, newID);
    }

    /// <summary>Takes the stored token, if there is one.</summary>
    public void GetToken()
    {
        if (Serializer.IfPresent?.Settings.Whole(SettingKeys.Token) is { } stored and (Bee or Butterfly))
            id = stored;
    }

    protected override void OnStart()
    {
        if (Serializer.IfPresent is { } serializer)
            serializer.onDataLoaded += GetToken;
        GetToken();
    }
}
