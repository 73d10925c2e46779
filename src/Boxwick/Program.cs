/*
 * Runs the desktop game with the shipped scenes, starting from the first one's name.
 */
using Boxwick.Platform.Desktop;
using Boxwick.Scenes;

return DesktopGame.Play(SceneList.Shipped, SceneList.Shipped[0].Name);
