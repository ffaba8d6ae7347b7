// Registers the toolkit's components under the names scene and template descriptions use. Start-up, main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The toolkit component types.</summary>
public static class UiComponents
{
    /// <summary>
    /// Each string is the key that scene and template descriptions use for a component, so it is
    /// shared with data outside the C# code: renaming a class must leave its string alone, and
    /// changing a string cuts off descriptions that still use the old one.
    /// </summary>
    public static void Register()
    {
        ComponentTypes.Register<HallCoinEffect>("HallCoinEffect");
        ComponentTypes.Register<Hall_CoinMotion>("Hall_CoinMotion");
        // The Lumaro tweens are keyed with their namespace in front, while a type such as Rotate
        // goes by its bare class name; the key here is Lumaro.UITweenAlpha, not UITweenAlpha.
        ComponentTypes.Register<Lumaro.UITweenAlpha>("Lumaro.UITweenAlpha");
        ComponentTypes.Register<Lumaro.UITweenAnchoredPosition3D>("Lumaro.UITweenAnchoredPosition3D");
        ComponentTypes.Register<Lumaro.UITweenPosition>("Lumaro.UITweenPosition");
        ComponentTypes.Register<Lumaro.UITweenRotation>("Lumaro.UITweenRotation");
        ComponentTypes.Register<Lumaro.UITweenScale>("Lumaro.UITweenScale");
        ComponentTypes.Register<Lumaro.UITweenSize>("Lumaro.UITweenSize");
        ComponentTypes.Register<AnimatorComplete>("AnimatorComplete");
        ComponentTypes.Register<Rotate>("Rotate");
        ComponentTypes.Register<GravityEffect>("GravityEffect");
        ComponentTypes.Register<GaussBlur>("GaussBlur");
        ComponentTypes.Register<UIParticleScale>("UIParticleScale");
        ComponentTypes.Register<UIDepth>("UIDepth");
        ComponentTypes.Register<SortLayerReset>("SortLayerReset");
        ComponentTypes.Register<MeshSimplifyMgr>("MeshSimplifyMgr");
        ComponentTypes.Register<CameraRawImage>("CameraRawImage");
        ComponentTypes.Register<RichText>("RichText");
        ComponentTypes.Register<RichTextAssetIdentify>("RichTextAssetIdentify");
        ComponentTypes.Register<EmojiText>("EmojiText");
        ComponentTypes.Register<InputEmojiFilter>("InputEmojiFilter");
        ComponentTypes.Register<EmojiFilter>("EmojiFilter");
        ComponentTypes.Register<TextGradient>("TextGradient");
        ComponentTypes.Register<Gradient>("Gradient");
        ComponentTypes.Register<TextExtend>("TextExtend");
        ComponentTypes.Register<NonBreakingSpaceTextComponent>("NonBreakingSpaceTextComponent");
        // Not a component: this hands ColorGradient.Read to the field reader as a converter, so it
        // has to run before a description with a field needing it is read.
        FieldValues.AddConverter(ColorGradient.Read);
        ComponentTypes.Register<NumberRoller>("NumberRoller");
        ComponentTypes.Register<GuideLayer>("GuideLayer");
        ComponentTypes.Register<CanvasScalerManager>("CanvasScalerManager");
        ComponentTypes.Register<ScreenScaleFactor>("ScreenScaleFactor");
        ComponentTypes.Register<ScaleNode2Canva>("ScaleNode2Canva");
        ComponentTypes.Register<AdaptScreenListener>("AdaptScreenListener");
        ComponentTypes.Register<SupportScreenRotate>("SupportScreenRotate");
        ComponentTypes.Register<CustomDropdown>("CustomDropdown");
        ComponentTypes.Register<UIGridView>("UIGridView");
        ComponentTypes.Register<PageView>("PageView");
        ComponentTypes.Register<ScrollPage>("ScrollPage");
        ComponentTypes.Register<ScrollPageMark>("ScrollPageMark");
        ComponentTypes.Register<BannerMove>("BannerMove");
        ComponentTypes.Register<ScrollViewMove>("ScrollViewMove");
        ComponentTypes.Register<ScrollViewDragEx>("ScrollViewDragEx");
        ComponentTypes.Register<CellView>("CellView");
        ComponentTypes.Register<ScrollerController>("ScrollerController");
        // UIEvent.TableKey looks items up in this type's static rectDic, so scripts get nil there
        // for an item that has no entry.
        ComponentTypes.Register<HallPooledList>("HallPooledList");
        ComponentTypes.Register<HallCellSource>("HallCellSource");
        ComponentTypes.Register<TableCellSource>("TableCellSource");
        // The last two keys carry a prefix that the C# reference lacks: ResourceItem is known to
        // descriptions as SG.ResourceItem. Deriving the key from the type name would break that
        // match.
        ComponentTypes.Register<ResourceItem>("SG.ResourceItem");
        ComponentTypes.Register<BJL_ResourceManager>("SG_BJL.BJL_ResourceManager");
    }
}
