namespace Brightport.Game.Characters;

/// <summary>One row of the upgrade table: a stat's value at each level, with what the hero has bought and wears.</summary>
public sealed class StatsMas
{
    public const int TopLevel = 5;

    public string Name = "";
    public StatsList Stat;
    public float[] Values = new float[TopLevel + 1];
    public int SpentPoints;
    public float Bonusvalue;

    public float ActualValue => Values[SpentPoints] + Bonusvalue;
}

public sealed class UpgradeList : BaseListScriptable<StatsMas>
{
    public StatsMas? GetStatMas(StatsList stat)
    {
        foreach (var row in m_Details)
        {
            if (row.Stat == stat)
                return row;
        }
        return null;
    }

    public void ResetBonusValues() => m_Details.ForEach(row => row.Bonusvalue = 0);
}
