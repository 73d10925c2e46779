/*
 * Changes made by the player take effect at once and are then stored, if there is a Serializer.
 * RestorePreferences goes the other way when the scene starts, from the stored settings to the
 * sliders and from the sliders to the mixer.
 */
namespace Boxwick.Game.Frontend.Menu;

// The stored volumes and language, and the menu's own sounds.
public sealed partial class MainMenu
{
    public UiSlider musicSlider = null!;
    public UiSlider soundSlider = null!;
    public required AudioEvent cogSoundEffect;
    public required AudioEvent soundEffectTestSound;
    public required AudioEvent selectSound;
    public required AudioEvent instructionSoundEffect;
    public required AudioEvent introSoundEffect;
    public required AudioEvent forestSoundEffect;
    public required AudioEvent menuSwitchSoundEffect;

    public void MusicVolumeChanged(UiSlider slider)
    {
        ApplyMusicVolume(slider.Value);
        // Stores the slider's own value, not decibels, because RestorePreferences puts it back on
        // a slider.
        Serializer.IfPresent?.ChangeSetting(SettingKeys.MusicVolume, slider.Value);
    }

    public void SoundVolumeChanged(UiSlider slider)
    {
        ApplySoundVolume(slider.Value);
        Serializer.IfPresent?.ChangeSetting(SettingKeys.SfxVolume, slider.Value);
    }

    public void SetLanguage(string language)
    {
        Languages.Current = language;
        Serializer.IfPresent?.ChangeSetting(SettingKeys.Language, language);
    }

    public void PlayCogSoundEffect() => Play(cogSoundEffect);

    public void PlaySoundEffectTest() => Play(soundEffectTestSound);

    public void PlaySelectSound() => Play(selectSound);

    public void PlayInstructionSound() => Play(instructionSoundEffect);

    public void PlayIntroSound() => Play(introSoundEffect);

    public void PlayForestSound() => Play(forestSoundEffect);

    public void PlayMenuSwitchSound() => Play(menuSwitchSoundEffect);

    private static void ApplyMusicVolume(float value) => Mixer.Current.MusicVolume = Volumes.MusicDecibels(value);

    private static void ApplySoundVolume(float value) => Mixer.Current.SFXVolume = Volumes.EffectsDecibels(value);

    /// <summary>
    /// The entity must carry a SoundSource, which all the menu's sounds share.
    /// </summary>
    private void Play(AudioEvent sound) => sound.Play(Entity.Require<SoundSource>(), 0);

    private void RestorePreferences()
    {
        if (Serializer.IfPresent?.Settings is { } store)
        {
            // A volume that was never stored leaves its slider where the scene put it.
            musicSlider.SetQuietly(store.Number(SettingKeys.MusicVolume) ?? musicSlider.Value);
            soundSlider.SetQuietly(store.Number(SettingKeys.SfxVolume) ?? soundSlider.Value);
            if (store.Text(SettingKeys.Language) is { } language)
                Languages.Current = language;
            else
                SetLanguage(Languages.Current);
        }
        // Outside the condition, so that without a store the sliders' starting values still reach
        // the mixer.
        ApplyMusicVolume(musicSlider.Value);
        ApplySoundVolume(soundSlider.Value);
    }
}
