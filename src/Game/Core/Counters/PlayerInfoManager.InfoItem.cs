/*
 * Defines the bounds, VIP bonus and save threshold of each counter, and the arithmetic that
 * changes one. ItemDefaultValues holds templates: the manager copies one for each type when it
 * loads, so the templates keep their start values. A type without an entry takes the defaults of
 * InfoItem.
 */
namespace Brightport.Game.Core;

public sealed partial class PlayerInfoManager
{
    public const int UniversalMaxValue = 1_000_000;
    public const int MoneyMaxValue = 2_147_000_000;
    public const int VipLvLmaxValue = 10;
    public const int LevelMaxValue = 50;
    public const int MoneyVipMultipler = 10;
    public const int ExpVipMultipler = 20;
    public const string SavedInfoSubstring = "PlayerInfo";

    private static readonly Dictionary<PlayerInfoType, InfoItem> ItemDefaultValues = new()
    {
        [PlayerInfoType.Money] = new(MaxValue: MoneyMaxValue, VipMultipler: MoneyVipMultipler, ChangeToSave: 1000),
        [PlayerInfoType.Experience] = new(VipMultipler: ExpVipMultipler, ChangeToSave: 1000),
        [PlayerInfoType.LvL] = new(MinValue: 1, MaxValue: LevelMaxValue, StartValue: 1),
        [PlayerInfoType.VipLvL] = new(MaxValue: VipLvLmaxValue),
        [PlayerInfoType.TotalSpentMoney] = new(MinValue: -UniversalMaxValue, VipMultipler: 0, ChangeToSave: 1000),
    };

    /// <summary>The counters that a progress reset keeps.</summary>
    private static readonly PlayerInfoType[] NotClearedInfo =
    [
        PlayerInfoType.AllReceivedGems,
        PlayerInfoType.TotalReceivedMoney,
        PlayerInfoType.TotalSpentMoney,
        PlayerInfoType.TotalTimeInGame,
    ];

    /// <param name="VipMultipler">Percent added for each VIP level, when a change asks for the bonus.</param>
    /// <param name="ChangeToSave">The rise that is written at once. Anything less waits for a full save.</param>
    private sealed record InfoItem(
        int MinValue = 0,
        int MaxValue = UniversalMaxValue,
        float VipMultipler = 1,
        int ChangeToSave = 1,
        int StartValue = 0
    )
    {
        private int currentValue = StartValue;

        public int Value => currentValue;
        public int LastSavedValue { get; set; } = StartValue;

        /// <summary>After the bonus, and before the bounds.</summary>
        public long LastValueChange { get; private set; }

        public void ChangeCurrentValue(long amount, bool useVipMultipler = false)
        {
            // Money has 10 percent a level, so 500 at VIP level 3 becomes 650. VipLevel is itself
            // a counter of the manager, so it is read only when the bonus is asked for; loading
            // does without it.
            LastValueChange = useVipMultipler ? (long)(amount + amount * VipMultipler * VipLevel / 100) : amount;
            // The sum is a long, so it cannot wrap before it is bounded: 2,000,000,000 plus
            // 500,000,000 ends at MoneyMaxValue.
            currentValue = (int)Math.Clamp(currentValue + LastValueChange, MinValue, MaxValue);
        }

        /// <summary>
        /// Goes by the difference so that LastValueChange is right for assignments too: setting 300
        /// over 200 records 100.
        /// </summary>
        public void Set(long value) => ChangeCurrentValue(value - Value);
    }
}
