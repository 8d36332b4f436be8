namespace Hatchmerge.Game.Core;

/// <summary>The player's variable set; it holds nothing yet and nothing reads it.</summary>
public class PlayerVariablesEditor
{
}
