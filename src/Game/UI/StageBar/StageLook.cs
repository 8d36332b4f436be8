using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.UI.StageBar;

/// <summary>How a stage of the stage bar is drawn in one state: the face, its rim, the number and a size.</summary>
public readonly record struct StageLook(Color Face, Color Rim, Color Number, float Scale);
