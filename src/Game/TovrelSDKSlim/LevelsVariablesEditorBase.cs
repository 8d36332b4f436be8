namespace TovrelSDKSlim;

/// <summary>The framework's root of the levels set; it adds nothing.</summary>
public class LevelsVariablesEditorBase;
