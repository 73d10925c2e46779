namespace Boxwick.Game.Frontend.Fitting;

/// <summary>A <see cref="DPIScaler"/> that holds back harder, for the large lettering of chapter titles.</summary>
public sealed class DPIScalerChapter : DPIScaler
{
    protected override (float Inches, float Most) Growth => World.Current.Device.IsHandheld ? (5, 10.125f) : (15, 4.125f);
}
