namespace Brightport.Game.Characters;

public sealed partial class Player
{
    /// <summary>Tells whether he is out of his depth, and if so keeps him afloat.</summary>
    public bool CheckSwiming()
    {
        var swims =
            !IsFlying
            && !IsTransformer
            && IsInWater
            && Surface.CurrWaterSurfaceHeight - Object.Position.Y > MathF.Abs(SwimOffset);
        if (swims)
            base.Swim();
        return swims;
    }

    /// <summary>Tells whether he is going under, and if so deals the water's damage.</summary>
    public bool CheckDrowning()
    {
        var sinks = IsTransformer || Vehicles.InVehicle || (IsSwiming && Stamina.Current <= 0);
        var drowns = sinks && Surface.InWater && !IsFlying;
        if (drowns)
            Drowning(Surface.CurrWaterSurfaceHeight);
        return drowns;
    }

    protected override void Swim() => IsSwiming = CheckSwiming();

    private void UpdateWater()
    {
        Swim();
        IsDrowning = CheckDrowning();
        if (!WaterEffect.Exists())
            return;
        var splashes = IsInWater || (IsFlying && Surface.AboveWater);
        WaterEffect.SetPlaying(splashes);
        if (splashes)
            WaterEffect.Object.Position = Object.Position with { Y = Surface.CurrWaterSurfaceHeight };
    }
}
