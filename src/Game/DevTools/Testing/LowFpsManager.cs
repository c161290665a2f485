namespace Brightport.Game.DevTools;

/// <summary>Loads the processor, so that play at a low frame rate can be watched.</summary>
public sealed class LowFpsManager : Component
{
    public int NumberOfIterations;
    public int NumberOfElements;

    private readonly List<float> floatList = [];

    protected override void OnFrame()
    {
        for (var i = 0; i < NumberOfIterations; i++)
        {
            while (floatList.Count < NumberOfElements)
                floatList.Add(Dice.Range(-100f, 100f));
            floatList.Sort();
            floatList.Clear();
        }
    }
}
