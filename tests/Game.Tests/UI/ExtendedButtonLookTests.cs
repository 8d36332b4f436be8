/*
 * Checks how an ExtendedButton and its modules change colour, sprite and material between the
 * normal and the disabled look. The fixture builds a button with its own image, a child image and
 * a label, and registers them in the button's lists; tests add modules where they need them. Each
 * test then starts the scene, calls Setup and toggles interactivity, comparing the elements with
 * their starting values. Elements and modules are registered before Setup, which is also when a
 * module receives the button's colours.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI;

public class ExtendedButtonLookTests
{
    private static readonly Color s_Red = new(1f, 0.2f, 0.2f);
    private static readonly Color s_Grey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Owns the scene and a button whose lists are already filled, but leaves Start and Setup to
    /// the test, so that modules and materials can still be added first.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            Button = Scene.AddButton<ExtendedButton>();
            Button.DisabledColor = s_Grey;
            Own = Button.GetComponent<Image>()!;
            Child = Add<Image>("Child");
            Child.Color = s_Red;
            Label = Add<Text>("Label");
            Label.Color = s_Red;
            Label.OutlineColor = Color.White;
            Button.m_OriginalImage = Own;
            // The button's own image is put in the list as well as in m_OriginalImage. Without
            // that entry, the test that it stays untinted would pass for the wrong reason.
            Button.m_Images.AddRange([Own, Child]);
            Button.m_RichTexts.Add(Label);
        }

        /// <summary>
        /// Property initializers run before the constructor body, so the scene exists by the time
        /// the constructor adds the button to it.
        /// </summary>
        public UiTestScene Scene { get; } = new();
        public ExtendedButton Button { get; }
        public Image Own { get; }
        public Image Child { get; }
        public Text Label { get; }

        public T Add<T>(string name) where T : Component, new() => UiObject.Create(name, Button.Transform).AddComponent<T>();

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void The_disabled_look_tints_the_listed_elements_but_not_the_buttons_own_image_and_comes_back()
    {
        using var f = new Fixture();
        Color own = f.Own.Color;
        f.Scene.Start();
        f.Button.Setup();

        f.Button.SetInteractable(false);

        Assert.Equal(eButtonState.Disabled, f.Button.m_CurrState);
        // Tinting multiplies channel by channel: red (1, 0.2, 0.2) times grey (0.5, 0.5, 0.5)
        // gives (0.5, 0.1, 0.1). The white outline becomes plain grey by the same rule.
        Assert.Equal(s_Red * s_Grey, f.Child.Color);
        Assert.Equal(s_Red * s_Grey, f.Label.Color);
        Assert.Equal(s_Grey, f.Label.OutlineColor);
        Assert.Equal(own, f.Own.Color);

        // A second disabled look must not tint the already tinted colours again.
        f.Button.SetAssetsState(eButtonState.Disabled);
        Assert.Equal(s_Red * s_Grey, f.Child.Color);

        f.Button.SetInteractable(true);
        Assert.Equal(s_Red, f.Child.Color);
        Assert.Equal(s_Red, f.Label.Color);
        Assert.Equal(Color.White, f.Label.OutlineColor);
    }

    [Fact]
    public void A_reset_turns_the_button_off_without_changing_its_look()
    {
        using var f = new Fixture();
        f.Scene.Start();
        f.Button.Setup();

        f.Button.ResetState();

        // The flag and the look part ways here: the button is off while m_CurrState stays Normal,
        // so code that wants the disabled look after a reset cannot rely on the flag alone.
        Assert.False(f.Button.Interactable);
        Assert.Equal(eButtonState.Normal, f.Button.m_CurrState);
        Assert.Equal(s_Red, f.Child.Color);
    }

    [Fact]
    public void The_material_copy_greys_the_own_image_and_the_modules_that_share_it()
    {
        using var f = new Fixture();
        var shared = new UiMaterial();
        f.Button.MaterialOverride = shared;
        Image sharing = f.Add<Image>("Sharing");
        Image apart = f.Add<Image>("Apart");
        // The two modules differ only in copyMaterial, so the difference in Desaturate below can
        // come from nothing else.
        f.Button.m_Modules.Add(Module(sharing, eExtendedButtonModuleType.ColorMultiply, copyMaterial: true));
        f.Button.m_Modules.Add(Module(apart, eExtendedButtonModuleType.ColorMultiply, copyMaterial: false));
        f.Scene.Start();
        f.Button.Setup();

        f.Button.SetInteractable(false);

        Assert.NotSame(shared, f.Button.MaterialOverride);
        // The shared material must stay at 0, because writing to it would grey whatever else uses
        // it. The button writes the 1 to its own copy, which has replaced MaterialOverride.
        Assert.Equal(0f, shared.GetFloat(ExtendedButton.k_MaterialID_Desaturated));
        Assert.Equal(1f, f.Button.MaterialOverride!.GetFloat(ExtendedButton.k_MaterialID_Desaturated));
        Assert.True(f.Own.Desaturate);
        Assert.True(sharing.Desaturate);
        Assert.False(apart.Desaturate);

        f.Button.SetInteractable(true);
        Assert.False(f.Own.Desaturate);
        Assert.False(sharing.Desaturate);
    }

    /// <summary>
    /// ColorMultiply tints the image's red to (0.5, 0.1, 0.1), ColorSet replaces it with the grey
    /// itself, and SpriteSwap leaves the colour alone and exchanges the sprite. Each type must
    /// leave the other property unchanged.
    /// </summary>
    [Theory]
    [InlineData(eExtendedButtonModuleType.ColorMultiply)]
    [InlineData(eExtendedButtonModuleType.ColorSet)]
    [InlineData(eExtendedButtonModuleType.SpriteSwap)]
    public void A_module_shows_the_disabled_look_its_type_asks_for_and_returns_to_normal(eExtendedButtonModuleType type)
    {
        using var f = new Fixture();
        Image image = f.Add<Image>("Module");
        var normalSprite = new Sprite("normal");
        var disabledSprite = new Sprite("disabled");
        image.Color = s_Red;
        image.Sprite = normalSprite;
        ExtendedButtonModuleBehaviour module = Module(image, type, copyMaterial: false);
        module.m_SpriteState = disabledSprite;
        f.Button.m_Modules.Add(module);
        f.Scene.Start();
        f.Button.Setup();
        // Copied from the button's colour block at the first set-up.
        Assert.Equal(s_Grey, module.m_ColorStates.DisabledColor);

        f.Button.SetInteractable(false);

        (Color color, Sprite sprite) disabled = type switch
        {
            eExtendedButtonModuleType.ColorMultiply => (s_Red * s_Grey, normalSprite),
            eExtendedButtonModuleType.ColorSet => (s_Grey, normalSprite),
            _ => (s_Red, disabledSprite),
        };
        Assert.Equal(disabled.color, image.Color);
        Assert.Same(disabled.sprite, image.Sprite);

        f.Button.SetInteractable(true);
        // ColorSet writes the normal state's colour, white, and so does not bring back the red the
        // image had before. The other two types do end on red.
        Assert.Equal(type == eExtendedButtonModuleType.ColorSet ? Color.White : s_Red, image.Color);
        Assert.Same(normalSprite, image.Sprite);
    }

    /// <summary>
    /// Puts the module on the image's own object. The caller still has to add the result to
    /// m_Modules before Setup, or the button will not drive it.
    /// </summary>
    private static ExtendedButtonModuleBehaviour Module(Image i_Image, eExtendedButtonModuleType i_Type, bool copyMaterial)
    {
        ExtendedButtonModuleBehaviour module = i_Image.AddComponent<ExtendedButtonModuleBehaviour>();
        module.m_Image = i_Image;
        module.m_Type = i_Type;
        module.m_CopyImageMaterialFromParent = copyMaterial;
        return module;
    }
}
