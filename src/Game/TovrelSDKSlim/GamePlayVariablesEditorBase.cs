namespace TovrelSDKSlim;

/// <summary>The framework's empty root of the gameplay set; the game adds every record.</summary>
public class GamePlayVariablesEditorBase;
