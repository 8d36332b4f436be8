namespace TovrelSDKSlim;

// Sections that only the editor tools use; they keep their files so the layout stays complete.

public class ScreenshotsEditor;

public class RemoteSettingsEditor;

public class SyncEditor;

public class VersionsDiffEditor;
