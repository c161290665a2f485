using Brightport.Engine.Assets;

namespace Brightport.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of motions that run in step.</summary>
public abstract class Motion : Asset
{
    /// <summary>Every clip it may play.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    internal virtual IEnumerable<ParameterId> Parameters => [];

    /// <summary>Shares a weight out among its clips.</summary>
    internal abstract void Weigh(ParameterValues values, float weight, List<WeightedClip> into);
}

internal readonly record struct WeightedClip(Clip Clip, float Weight);
