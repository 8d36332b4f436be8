/*
 * Draws one stage of the bar as a face, a rim and a number, each coloured by the look that belongs
 * to its state. Awake finds the graphics, Set stores the state and applies its look, and Update
 * then rescales the badge on each frame while the state is Current. Set and Update both write the
 * local scale, so Set also restarts the pulse clock.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;

namespace Hatchmerge.Game.UI.StageBar;

/// <summary>One stage of the stage bar: a numbered badge that looks done, current or still locked. The current one gently pulses.</summary>
public class StageUI : Behaviour
{
    public enum eState
    {
        Prev = 0,
        Current = 1,
        Locked = 2,
    }

    public const string k_NumberName = "Number";
    public const string k_FaceName = "Face";

    public Text? m_Number;
    public Image? m_Image;
    public Image? m_Rim;
    public StageLook m_CurentSprite;
    public StageLook m_ActiveSprite;
    public StageLook m_InactiveSprite;

    private float m_Time;

    public eState State { get; private set; } = eState.Locked;
    public int Number { get; private set; }

    protected override void Awake()
    {
        // References assigned beforehand are kept; a child that is not found leaves null, and Set
        // then skips that part.
        m_Number ??= GameObject.FindChild(k_NumberName)?.GetComponent<Text>();
        m_Image ??= GameObject.FindChild(k_FaceName)?.GetComponent<Image>();
        m_Rim ??= GetComponent<Image>();
    }

    public void Set(eState i_State, int i_Number)
    {
        State = i_State;
        Number = i_Number;
        StageLook look = i_State switch
        {
            eState.Current => m_CurentSprite,
            eState.Locked => m_InactiveSprite,
            _ => m_ActiveSprite,
        };
        if (m_Image is not null) m_Image.Color = look.Face;
        if (m_Rim is not null) m_Rim.Color = look.Rim;
        if (m_Number is not null)
        {
            m_Number.Color = look.Number;
            TextNumber.Set(m_Number, i_Number);
        }
        // A look left at its default has Scale 0, which would shrink the badge to nothing, so such
        // a look is drawn at 1.
        float scale = look.Scale > 0f ? look.Scale : 1f;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        m_Time = 0f;
    }

    protected override void Update()
    {
        if (State != eState.Current) return;
        m_Time += World.Time.UnscaledDeltaTime;
        // The pulse swings 5% around the look's scale: 1.2 moves between 1.14 and 1.26, about
        // every 1.57 seconds.
        float scale = (m_CurentSprite.Scale > 0f ? m_CurentSprite.Scale : 1f) * (1f + 0.05f * MathF.Sin(m_Time * 4f));
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
