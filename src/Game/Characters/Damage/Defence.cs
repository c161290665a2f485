/*
 * Keeps a list of damage types with their multipliers and combines such lists. SetValue is the
 * gate through which the methods write, holding each value between MinLimit and MaxLimit. Add and
 * Sub change the object itself, while the operators work on a copy made by Changed and leave their
 * operands alone.
 */
namespace Brightport.Game.Characters;

/// <summary>For each kind of damage, the fraction of a hit that is taken away.</summary>
public sealed class Defence
{
    public List<DefencePrimitive> DefencePrimitives = [];
    public float MinLimit;
    public float MaxLimit = 1;

    public static Defence operator +(Defence a, Defence b) => a.Changed(sum => sum.Add(b));

    public static Defence operator -(Defence a, Defence b) => a.Changed(difference => difference.Sub(b));

    /// <summary>
    /// Each type in the loop already has an entry, so SetValue adds none and the list does not grow
    /// while ForEach runs over it.
    /// </summary>
    public static Defence operator *(Defence a, float factor) =>
        a.Changed(product =>
            product.DefencePrimitives.ForEach(entry =>
                product.SetValue(entry.DamageType, product.GetValue(entry.DamageType) * factor)
            )
        );

    public void Init(int capacity) => DefencePrimitives.EnsureCapacity(capacity);

    public float GetValue(DamageType type)
    {
        for (var i = DefencePrimitives.Count - 1; i >= 0; i--)
        {
            if (DefencePrimitives[i].DamageType == type)
                return DefencePrimitives[i].DefenceMultiplier;
        }
        // A type without an entry is not defended against.
        return 0;
    }

    public void SetValue(DamageType type, float value)
    {
        value = Scalar.Clamp(value, MinLimit, MaxLimit);
        if (DefencePrimitives.Find(entry => entry.DamageType == type) is { } known)
            known.DefenceMultiplier = value;
        else
            DefencePrimitives.Add(new DefencePrimitive(type, value));
    }

    /// <summary>Takes over the other's limits and entries; kinds that it lacks stay as they are.</summary>
    public void Set(Defence other)
    {
        (MinLimit, MaxLimit) = (other.MinLimit, other.MaxLimit);
        // The limits are taken over first because SetValue clamps by them.
        foreach (var entry in other.DefencePrimitives)
            SetValue(entry.DamageType, entry.DefenceMultiplier);
    }

    public void Add(Defence other) => Combine(other, +1);

    public void Sub(Defence other) => Combine(other, -1);

    /// <summary>The limits are summed whichever way the values go.</summary>
    private void Combine(Defence other, float sign)
    {
        // Summed before the values: two default ranges give 0 to 2, so 0.7 + 0.6 stays 1.3 and is
        // not cut to 1.
        MinLimit += other.MinLimit;
        MaxLimit += other.MaxLimit;
        foreach (var entry in other.DefencePrimitives)
            SetValue(entry.DamageType, GetValue(entry.DamageType) + sign * entry.DefenceMultiplier);
    }

    private Defence Changed(Action<Defence> change)
    {
        var copy = new Defence();
        copy.Set(this);
        change(copy);
        return copy;
    }

    public sealed class DefencePrimitive(DamageType damageType = DamageType.Instant, float defenceMultiplier = 0)
    {
        public DamageType DamageType = damageType;
        public float DefenceMultiplier = defenceMultiplier;
    }
}
