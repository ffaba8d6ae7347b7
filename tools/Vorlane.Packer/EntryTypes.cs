// Which bundle entry type a content file becomes, by its file name.
using Vorlane.Engine;

namespace Vorlane.Packer;

/// <summary>Maps content file names to bundle entry types.</summary>
public static class EntryTypes
{
    /// <summary>The entry type for a file; unknown extensions are stored as text (raw bytes).</summary>
    public static BundleEntryType For(string fileName)
    {
        string name = fileName.ToLowerInvariant();
        if (name.EndsWith(".template.json", StringComparison.Ordinal))
        {
            return BundleEntryType.Template;
        }
        if (name.EndsWith(".scene.json", StringComparison.Ordinal))
        {
            return BundleEntryType.Scene;
        }
        if (name.EndsWith(".sprite.json", StringComparison.Ordinal))
        {
            return BundleEntryType.Sprite;
        }
        if (name.EndsWith(".animator.json", StringComparison.Ordinal))
        {
            return BundleEntryType.StateMachine;
        }
        if (name.EndsWith(".clip.json", StringComparison.Ordinal))
        {
            return BundleEntryType.MotionClip;
        }
        if (name.EndsWith(".skeleton.json", StringComparison.Ordinal))
        {
            return BundleEntryType.SkeletonRig;
        }
        if (name.EndsWith(".material.json", StringComparison.Ordinal))
        {
            return BundleEntryType.Material;
        }
        return Path.GetExtension(name) switch
        {
            ".png" => BundleEntryType.Texture,
            ".wav" or ".ogg" or ".mp3" => BundleEntryType.AudioClip,
            ".ttf" or ".otf" => BundleEntryType.Font,
            _ => BundleEntryType.Text,
        };
    }
}
