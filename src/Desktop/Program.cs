/*
 * Runs the game on the user's "Brightport" folder and exits with LiveRun's code.
 */
using Brightport.Desktop;
using Brightport.Engine.Storage;

return LiveRun.Play(Preferences.UserFolder("Brightport"));
