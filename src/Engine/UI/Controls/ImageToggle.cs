/*
 * Keeps one boolean and mirrors it into scene objects and a sprite. Clicks, the property and the
 * silent setter all go through Set, which stores the value, updates the visuals through Apply and
 * only then tells listeners. Replacing a picture or the target calls Apply directly, so the
 * display follows without an event.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;

namespace Hatchmerge.Engine.UI.Controls;

/// <summary>
/// An on/off switch flipped by clicks: shows <see cref="OnImage"/> or <see cref="OffImage"/> (objects turned
/// on and off) and/or swaps <see cref="SpriteTarget"/>'s sprite between <see cref="OnSprite"/> and
/// <see cref="OffSprite"/> (the image on the same object unless set).
/// </summary>
public sealed class ImageToggle : Selectable, IPointerClickHandler
{
    private bool m_IsOn;
    private GameObject? m_OnImage;
    private GameObject? m_OffImage;
    private Sprite? m_OnSprite;
    private Sprite? m_OffSprite;
    private Image? m_SpriteTarget;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => m_IsOn;
        set => Set(value, notify: true);
    }

    public GameObject? OnImage
    {
        get => m_OnImage;
        set { m_OnImage = value; Apply(); }
    }

    public GameObject? OffImage
    {
        get => m_OffImage;
        set { m_OffImage = value; Apply(); }
    }

    public Sprite? OnSprite
    {
        get => m_OnSprite;
        set { m_OnSprite = value; Apply(); }
    }

    public Sprite? OffSprite
    {
        get => m_OffSprite;
        set { m_OffSprite = value; Apply(); }
    }

    public Image? SpriteTarget
    {
        // The fallback is looked up on each read and not stored, so assigning null returns to it.
        get => m_SpriteTarget ?? GetComponent<Image>();
        set { m_SpriteTarget = value; Apply(); }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable()) IsOn = !m_IsOn;
    }

    protected internal override void Awake()
    {
        base.Awake();
        // Picks up an Image added to this object after the sprites were assigned, when Apply had
        // no target.
        Apply();
    }

    private void Set(bool value, bool notify)
    {
        // A listener that writes the same value back stops here instead of recursing.
        if (m_IsOn == value) return;
        // Stored first because Apply reads the field, as may listeners.
        m_IsOn = value;
        Apply();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void Apply()
    {
        if (EngineObject.Exists(m_OnImage)) m_OnImage!.SetActive(m_IsOn);
        if (EngineObject.Exists(m_OffImage)) m_OffImage!.SetActive(!m_IsOn);
        // With neither sprite set, the target keeps its own.
        if (m_OnSprite is null && m_OffSprite is null) return;
        Image? target = SpriteTarget;
        // With only the on sprite set, switching off assigns null.
        if (target is not null) target.Sprite = m_IsOn ? m_OnSprite : m_OffSprite;
    }
}
