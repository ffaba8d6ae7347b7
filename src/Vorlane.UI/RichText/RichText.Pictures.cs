// Inline pictures of a rich text: loaded from bundles before layout (scaled to the reference child's height when
// there is one), shown as marked child images the frame after each mesh build, and the rectangle following the
// laid-out size. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

public partial class RichText
{
    /// <summary>Loads every picture the parse found, keyed by its tag parameter ("bundle:path attributes").</summary>
    public void PreLoadAsset()
    {
        m_AssetDataDict.Clear();
        var reference = Transform.Find(RichTextSettings.ReferenceHeightChild) as RectTransform;
        foreach (var (key, kind) in _preLoadAsset)
        {
            if (kind != RichTextParser.RICHTEXT_RES_PATH_BASE)
            {
                continue;
            }
            string[] place = key.Split(' ')[0].Split(':');
            // A first word without a colon names no bundle: nothing loads and the tag shows as text.
            var sprite = place.Length < 2 ? null : LoadAsset(place[1], typeof(Sprite), place[0]);
            if (sprite == null)
            {
                continue;
            }
            float width = sprite.Rect.Width;
            float height = sprite.Rect.Height;
            if (reference != null && height > 0)
            {
                float target = reference.SizeDelta.Y;
                width = width * target / height;
                height = target;
            }
            m_AssetDataDict.TryAdd(key, new AssetData { assetPath = key, obj = sprite, width = width, height = height });
        }
    }

    /// <summary>
    /// Loads a picture by bundle and path (the asset is the path after its last "/") as a sprite over the whole
    /// texture; logs and returns null when there is none.
    /// </summary>
    public Sprite? LoadAsset(string assetPath, Type? assetType, string bundleName)
    {
        string name = assetPath[(assetPath.LastIndexOf('/') + 1)..];
        Sprite? sprite = null;
        try
        {
            if (Vorlane.ResourceManager.LoadAsset(bundleName, name) is Texture texture)
            {
                sprite = Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"rich-text picture {assetPath}");
        }
        if (sprite == null)
        {
            EngineLog.Error(RichTextSettings.MissingPictureMessage + assetPath);
        }
        return sprite;
    }

    /// <summary>Makes the picture children again from the last layout and fits the rectangle when asked.</summary>
    public void UpdateAssetGo()
    {
        ClearAssetGo();
        foreach (var line in m_Lines)
        {
            foreach (var picture in line.assetDatas)
            {
                var child = new SceneObject("RichTextAsset", Transform, withRectTransform: true);
                var rect = (RectTransform)child.Transform;
                rect.Pivot = new Vector2(0.5f, 0.5f);
                rect.AnchorMin = new Vector2(0, 1);
                rect.AnchorMax = new Vector2(0, 1);
                rect.LocalScale = Vector3.One;
                rect.LocalRotation = Quaternion.Identity;
                rect.SizeDelta = new Vector2(picture.width, picture.height);
                rect.LocalPosition = new Vector3(picture.x + picture.offsetX, picture.y + picture.offsetY, line.z);
                var image = child.AddComponent<Image>();
                image.Sprite = picture.obj;
                image.RaycastTarget = false;
                child.AddComponent<RichTextAssetIdentify>();
            }
        }
        if (_isAutoAdaptiveWidthHeight)
        {
            FitRectangle();
        }
    }

    /// <summary>Destroys every picture child (never the component's own object).</summary>
    public void ClearAssetGo()
    {
        foreach (var marker in SceneObject.GetComponentsInChildren<RichTextAssetIdentify>())
        {
            if (marker.SceneObject != SceneObject && marker.SceneObject.ActiveInHierarchy)
            {
                EngineObject.DestroyNow(marker.SceneObject);
            }
        }
    }

    private void FitRectangle()
    {
        var rect = RectTransform!;
        bool wide = _horizontalOverflow == 1;
        bool tall = _verticalOverflow == 1;
        if (!wide && !tall)
        {
            return;
        }
        if (wide)
        {
            rect.SetSizeWithCurrentAnchors(0, _preferredWidth);
        }
        if (tall)
        {
            rect.SetSizeWithCurrentAnchors(1, _preferredHeight);
        }
    }
}
