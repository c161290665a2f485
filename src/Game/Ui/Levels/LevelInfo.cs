/*
 * Pairs a level's stars with whether it can be played.
 */
namespace Brightport.Game.Ui;

public sealed record LevelInfo(int StarsCount, bool IsAvailable);
