using System.Diagnostics.CodeAnalysis;
using Brightport.Desktop;
using Brightport.Engine.Graphics;
using Brightport.Engine.Storage;
using Brightport.Game.Ads;

namespace Brightport.Tools.Scenarios;

internal sealed record ScenarioSetup(int Run, string DataFolder, string? ShotsFolder, int Width, int Height, int Seed);

internal sealed class ScenarioFailure(string message) : Exception(message);

/// <summary>
/// A scripted scene that is both a headless test and something to look at. It may arrange a starting state, then
/// acts through keys and mouse and expects what a player would see. Any logged error fails it.
/// </summary>
public abstract partial class Scenario : INamed
{
    protected const float FrameLength = 1 / 30f;

    /// <summary>How long each frame that the script plays lasts: a slow machine's frames are longer.</summary>
    protected float FrameSeconds { get; set; } = FrameLength;

    private readonly List<string> errors = [];
    private ScenarioSetup setup = null!;
    private GameWindow? window;

    public abstract string Name { get; }

    internal int RunCount => Runs.Length;

    /// <summary>The script. Each entry is one start of the game, in a new process, on the same profile.</summary>
    protected abstract Action[] Runs { get; }

    /// <summary>Where the profile is stored.</summary>
    protected string DataFolder => setup.DataFolder;

    internal bool Perform(ScenarioSetup given)
    {
        setup = given;
        Log.Written += Record;
        Screen.Resize(setup.Width, setup.Height);
        using (window = setup.ShotsFolder is null ? null : new GameWindow(setup.Width, setup.Height))
        {
            try
            {
                BeforeStart(setup.Run);
                Host.Start(
                    new HostSettings(
                        setup.DataFolder,
                        new SimulatedTime(StartDate(setup.Run)),
                        Seed(setup.Run, setup.Seed)
                    )
                    {
                        Publisher = new HeadlessPublisher(Region(setup.Run)),
                    }
                );
                Runs[setup.Run]();
                Host.Stop();
                FailOnErrors();
                return true;
            }
            catch (ScenarioFailure failure)
            {
                Console.WriteLine($"{Name}, at {Clock.Time:0.00} s: {failure.Message}");
                Shot("failure");
                return false;
            }
            finally
            {
                // A run that failed or crashed was never stopped, and a save of it may still be going to its folder.
                Preferences.Close();
            }
        }
    }

    /// <summary>A chance to alter the files of <see cref="DataFolder"/> before the game reads them.</summary>
    protected virtual void BeforeStart(int run) { }

    protected virtual DateTimeOffset? StartDate(int run) => null;

    /// <summary>The seed of all chance in a run, from the one that the scenario was given.</summary>
    protected virtual int Seed(int run, int given) => given;

    protected virtual gnhw Region(int run) => gnhw.EN;

    /// <summary>A chance to check the game after every frame that the script plays.</summary>
    protected virtual void AfterEachFrame() { }

    /// <summary>After every frame, before the check: what any player would do by the way, whatever the script is about.</summary>
    protected virtual void PlayAlong() { }

    protected static void Expect([DoesNotReturnIf(false)] bool condition, string expectation)
    {
        if (!condition)
            throw new ScenarioFailure($"expected {expectation}");
    }

    protected static void ExpectBetween(float value, float min, float max, string what) =>
        Expect(value >= min && value <= max, $"{what} from {min} to {max}, but it is {value}");

    protected static T Find<T>()
        where T : class => Stage.Find<T>() ?? throw new ScenarioFailure($"expected an active {typeof(T).Name}");

    /// <summary>The longest a scene takes to come, the first start's measuring of the machine included.</summary>
    protected const float SceneSeconds = 30;

    /// <summary>Waits for the game to reach the scene, the first start's measuring of the machine included.</summary>
    protected void AwaitScene(string name) =>
        RunUntil(() => Stage.Current.Name == name, SceneSeconds, $"the scene \"{name}\"");

    protected void Load(string scene)
    {
        var load = Stage.Load(scene);
        RunUntil(() => load.IsDone, 10, $"the scene \"{scene}\" to load");
    }

    /// <summary>Builds and loads a scene that is not part of the game.</summary>
    protected void LoadTestScene(Action<Scene> build)
    {
        Stage.Define(Name, build);
        Load(Name);
    }

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Loop.RunFrame(FrameSeconds);
            FailOnErrors();
            PlayAlong();
            AfterEachFrame();
        }
    }

    protected void Run(float seconds, Action? eachFrame = null)
    {
        for (var left = MathF.Round(seconds / FrameSeconds); left > 0; left--)
        {
            RunFrames();
            eachFrame?.Invoke();
        }
    }

    protected void RunUntil(Func<bool> condition, float limitSeconds, string expectation)
    {
        var deadline = Clock.RealTime + limitSeconds;
        while (!condition())
        {
            Expect(Clock.RealTime < deadline, $"{expectation} within {limitSeconds} s");
            RunFrames();
        }
    }

    /// <summary>An error that the script means to cause is logged as usual, and fails nothing.</summary>
    protected virtual bool IsExpected(string error) => false;

    /// <summary>Says in the scenario's output what it found or what befell it that the script did not plan.</summary>
    protected void Tell(string what) => Console.WriteLine($"{Name}: {what}");

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error && !IsExpected(message))
            errors.Add($"in the scene \"{Stage.Current.Name}\", {message}");
        else if (level == LogLevel.Warning)
            Console.WriteLine($"{Name}, warning: {message}");
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0)
            throw new ScenarioFailure($"an error was logged: {string.Join('\n', errors.Distinct().Take(3))}");
    }
}
