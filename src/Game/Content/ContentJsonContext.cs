using System.Text.Json.Serialization;

namespace Hatchmerge.Game.Content;

/// <summary>
/// The readers of every content set, written by the compiler: start-up reads the designer files without
/// building the serialiser's metadata by reflection first. A type not listed here (the checks write any
/// value into their messages) still falls back to reflection (see <see cref="ContentJson"/>).
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Sets.DebugVariablesEditor))]
[JsonSerializable(typeof(Sets.PlayerVariablesEditor))]
[JsonSerializable(typeof(Core.CameraVariablesEditor))]
[JsonSerializable(typeof(Core.InputVariablesEditor))]
[JsonSerializable(typeof(Feedback.HUDVariablesEditor))]
[JsonSerializable(typeof(Fight.Levels.LevelsVariablesEditor))]
[JsonSerializable(typeof(Playfield.Board.BoardVariablesEditor))]
[JsonSerializable(typeof(Playfield.Parameters.CustomizationParameters))]
[JsonSerializable(typeof(Playfield.Parameters.GamePlayVariablesEditor))]
[JsonSerializable(typeof(UI.Menu.MenuVariablesEditor))]
[JsonSerializable(typeof(Progression.Away.WelcomeBackVariablesEditor))]
[JsonSerializable(typeof(Progression.Tasks.NFTData))]
[JsonSerializable(typeof(TovrelSDKSlim.CrossPromoEditor))]
[JsonSerializable(typeof(TovrelSDKSlim.ResolutionsData))]
[JsonSerializable(typeof(TovrelSDKSlim.AdsMediationEditor))]
[JsonSerializable(typeof(TovrelSDKSlim.AnalyticsEditor))]
[JsonSerializable(typeof(TovrelSDKSlim.Collectable.AnimationData))]
[JsonSerializable(typeof(TovrelSDKSlim.GeneralEditor))]
[JsonSerializable(typeof(TovrelSDKSlim.Haptics.HapticsVariablesEditor))]
[JsonSerializable(typeof(TovrelSDKSlim.RateUsEditor))]
[JsonSerializable(typeof(TovrelSDKSlim.RemoteSettingsEditor))]
[JsonSerializable(typeof(TovrelSDKSlim.ScreenshotsEditor))]
[JsonSerializable(typeof(TovrelSDKSlim.ShortcutsEditor))]
[JsonSerializable(typeof(TovrelSDKSlim.SyncEditor))]
[JsonSerializable(typeof(TovrelSDKSlim.VersionsDiffEditor))]
// Nested types that share a name get names of their own.
[JsonSerializable(typeof(Fight.Levels.LevelData.MonsterData), TypeInfoPropertyName = "LevelMonsterData")]
[JsonSerializable(typeof(Fight.Levels.LevelData.MonsterData[]), TypeInfoPropertyName = "LevelMonsterDataArray")]
[JsonSerializable(typeof(TovrelSDKSlim.Collectable.EarnMessageAnimData.eAnimMode), TypeInfoPropertyName = "EarnMessageAnimMode")]
[JsonSerializable(typeof(TovrelSDKSlim.Collectable.ReceiveAnimData.eAnimMode), TypeInfoPropertyName = "ReceiveAnimMode")]
[JsonSerializable(typeof(TovrelSDKSlim.Collectable.SendAnimData.eAnimMode), TypeInfoPropertyName = "SendAnimMode")]
[JsonSerializable(typeof(AnimationCurveShape))]
[JsonSerializable(typeof(MinMaxCurveShape))]
internal sealed partial class ContentJsonContext : JsonSerializerContext;
