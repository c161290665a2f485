/*
 * Builds the command that starts the game for a developer to play. Its action sets the development
 * flag and, if asked, starts the sight log, both before LiveRun.Play takes over.
 */
using System.CommandLine;
using Brightport.Desktop;
using Brightport.Engine.Storage;

namespace Brightport.Tools;

internal static class PlayCommand
{
    /// <summary>A profile of its own, so that cheats do not spoil the player's.</summary>
    private const string Profile = "Brightport Development";

    public static Command Play()
    {
        var command = new Command("play", "Start a development build, with cheats (F2) and demo scenes");
        var logSight = new Option<bool>("--log-sight")
        {
            Description = "Log every person and car that leaves the scene or stops being drawn near the hero",
        };
        command.Options.Add(logSight);
        command.SetAction(given =>
        {
            // Set within the action, because the command is also built when another one is run.
            App.IsDevelopmentBuild = true;
            if (given.GetValue(logSight))
                SightLog.Follow();
            return LiveRun.Play(Preferences.UserFolder(Profile));
        });
        return command;
    }
}
