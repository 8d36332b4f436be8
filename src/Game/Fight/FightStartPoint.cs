using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Fight;

/// <summary>An empty marker where one fighter of a side starts; a side's markers count in scene order.</summary>
public class FightStartPoint : Behaviour;
