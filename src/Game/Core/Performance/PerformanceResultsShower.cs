namespace Brightport.UsefulTools.Performance;

/// <summary>Marks the object that shows what the benchmark found.</summary>
public sealed class PerformanceResultsShower : Component;
