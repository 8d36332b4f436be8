/*
 * Opens a goals screen on a click and keeps a badge in step with its goals. Subclasses supply the
 * screen's name and the claimable test; the badge is worked out on enabling and again whenever a
 * task counter changes while the button is enabled.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.UI.Badges;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>A game-screen button that opens a goals screen; its badge is lit while a goal there waits to be claimed.</summary>
public abstract class TasksScreenButton : Behaviour
{
    public ExtendedButton? m_Button;
    public GameObject? m_Notification;

    private Action? m_OnClick;
    private Action<eTaskType>? m_OnTaskChanged;

    protected abstract string ScreenName { get; }

    protected abstract bool HasClaimable();

    protected override void OnEnable()
    {
        m_Button ??= GetComponent<ExtendedButton>();
        m_Button?.Setup(m_OnClick ??= Click);
        TaskManager.OnTaskChanged.Subscribe(m_OnTaskChanged ??= OnTaskChanged);
        // Counter changes raised while the button was disabled went unheard, so the badge is
        // brought up to date here.
        UpdateBadge();
    }

    protected override void OnDisable()
    {
        if (m_OnTaskChanged is not null) TaskManager.OnTaskChanged.Unsubscribe(m_OnTaskChanged);
    }

    private void OnTaskChanged(eTaskType i_Type) => UpdateBadge();

    public void UpdateBadge() => ButtonBadge.Light(m_Notification, HasClaimable());

    public void Click() => MenuManager.Instance.OpenMenuScreen(ScreenName);
}
