using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Core;

/// <summary>The game's input set; it adds nothing to the framework's.</summary>
public class InputVariablesEditor : InputVariablesEditorBase;
