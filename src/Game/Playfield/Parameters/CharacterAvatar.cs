using System.Text.Json.Serialization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>
/// A side avatar (one per character id) as our procedural drawing paints it instead of a picture: a badge
/// of <see cref="Shape"/> filled with <see cref="Background"/>, a head in <see cref="Skin"/> and hair or a
/// hat in <see cref="Accent"/>.
/// </summary>
public class CharacterAvatar
{
    [JsonRequired]
    public ImageShape Shape;
    [JsonRequired]
    public Color Background;
    [JsonRequired]
    public Color Skin;
    [JsonRequired]
    public Color Accent;
}
