namespace Hatchmerge.Game.Content.Sets;

/// <summary>The player's variable set; it holds nothing yet and nothing reads it.</summary>
public class PlayerVariablesEditor
{
}
