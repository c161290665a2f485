namespace Brightport.Game.Cameras;

/// <summary>The parameters of one configuration mode by key, in the order in which they are edited and written.</summary>
public sealed class ParamTable : OrderedDictionary<string, Param>;
