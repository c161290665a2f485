namespace Brightport.Engine.Scenes;

/// <summary>The loaded scenes: loading by name, and searching across them.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action<Scene>[]> Definitions = [];
    private static readonly Queue<SceneLoad> Loads = [];
    private static readonly List<Scene> Loaded = [new Scene("").Open()];

    /// <summary>After the new scene's creation hooks and before its start hooks.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>After the old scene's objects are destroyed.</summary>
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>The scene last loaded singly. New objects go into it.</summary>
    public static Scene Current => Loaded[0];

    public static IReadOnlyList<Scene> Scenes => Loaded;
    public static IEnumerable<string> SceneNames => Definitions.Keys;
    public static bool IsLoading => Loads.Count > 0;

    internal static Scene Lasting { get; private set; } = new Scene("Lasting").Open();

    private static IEnumerable<SceneObject> ActiveRoots =>
        Loaded.Append(Lasting).SelectMany(scene => scene.Roots).Where(root => root.IsActive);

    /// <summary>Names a scene and the steps that build it.</summary>
    public static void Define(string name, params Action<Scene>[] steps) => Definitions[name] = steps;

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) =>
        Request(name, mode, inBackground: false, TimeSpan.Zero);

    /// <summary>
    /// Builds the scene over frames while the game goes on: each frame runs one step, and more while its time spent on
    /// them is under <paramref name="frameShare"/>.
    /// </summary>
    public static SceneLoad LoadInBackground(
        string name,
        LoadMode mode = LoadMode.Single,
        TimeSpan frameShare = default
    ) => Request(name, mode, inBackground: true, frameShare);

    /// <summary>The first active object with a name, or at a path that may begin at any depth.</summary>
    public static SceneObject? Find(string path) =>
        ActiveObjects().Select(start => start.Follow(path)).FirstOrDefault(found => found is { IsActive: true });

    public static SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(found => found.Tag == tag);

    /// <summary>The first component of a kind or interface on an active object. It walks the world: keep the result.</summary>
    public static T? Find<T>()
        where T : class => ActiveRoots.Select(root => root.GetBelow<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in includeInactive ? Loaded.Append(Lasting).SelectMany(scene => scene.Roots) : ActiveRoots)
            root.GetAllBelow(includeInactive, found);
        return found;
    }

    public static IEnumerable<SceneObject> ActiveObjects() =>
        ActiveRoots.SelectMany(root => root.Tree()).Where(found => found.IsActive);

    internal static void AdvanceLoads()
    {
        for (var waiting = Loads.Count; waiting > 0 && Loads.Peek().Advance(); waiting--)
            TakeEffect(Loads.Dequeue());
    }

    internal static void Clear()
    {
        UnloadAll();
        Lasting.Close();
        SceneMember.DestroyDoomed();
        Loads.Clear();
        Definitions.Clear();
        SceneLoaded = SceneUnloaded = null;
        Loaded.Clear();
        Loaded.Add(new Scene("").Open());
        Lasting = new Scene(Lasting.Name).Open();
    }

    private static SceneLoad Request(string name, LoadMode mode, bool inBackground, TimeSpan frameShare)
    {
        if (!Definitions.TryGetValue(name, out var steps))
            throw new ArgumentException($"There is no scene named \"{name}\"", nameof(name));
        var load = new SceneLoad(name, steps, mode, inBackground, frameShare);
        Loads.Enqueue(load);
        return load;
    }

    private static void TakeEffect(SceneLoad load)
    {
        if (load.Mode == LoadMode.Single)
        {
            UnloadAll();
            Loaded.Clear();
            Clock.MarkSceneLoaded();
            Graphics.Fog.Reset();
        }
        Loaded.Add(load.Scene);
        load.Scene.Open();
        load.IsDone = true;
        Log.Notify(SceneLoaded, load.Scene);
    }

    private static void UnloadAll()
    {
        // The current scene goes last, because it takes in whatever the others' last hooks create.
        for (var i = Loaded.Count - 1; i >= 0; i--)
            Loaded[i].Close();
        foreach (var scene in Loaded.Where(scene => scene.Name.Length > 0))
            Log.Notify(SceneUnloaded, scene);
    }
}
