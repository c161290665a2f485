namespace Brightport.Game.Ui;

/// <summary>The hero's standing with a faction: as wanted stars, or on a plain scale.</summary>
public sealed class CurrentRelationsView : Component
{
    private const float FullStanding = 10;

    public Slider RelationSlider = null!;

    /// <summary>With stars, it also shows the part of the next one.</summary>
    public Slider RelationSubSlider = null!;
    public RelationManager m_RelationManager = null!;
    public bool m_ClampInverted = true;
    public Faction m_ObservedFaction = Faction.Police;

    public void Setup()
    {
        var range = m_ClampInverted ? (0, PlayerRelations.WantedLevelIn(-FullStanding)) : (-FullStanding, FullStanding);
        (RelationSlider.Min, RelationSlider.Max) = range;
        (RelationSubSlider.Min, RelationSubSlider.Max) = range;
    }

    public void UpdateValues()
    {
        var standing = m_RelationManager.GetPlayerRelations(m_ObservedFaction).RelationValue;
        var stars = PlayerRelations.WantedLevelIn(standing);
        RelationSubSlider.Value = m_ClampInverted ? stars : standing;
        RelationSlider.Value = m_ClampInverted ? MathF.Floor(stars) : standing;
    }

    protected override void OnCreate() => Setup();

    protected override void OnEnable() => UpdateValues();
}
