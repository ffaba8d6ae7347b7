// The pool of temporary render textures: a released one is handed out again to the next request of its size, depth
// and format; ones unused for a while are destroyed. Main thread.
namespace Vorlane.Engine;

public sealed partial class RenderTexture
{
    private static readonly List<RenderTexture> _free = [];
    private static readonly HashSet<RenderTexture> _lent = [];
    private int _releasedAtFrame;

    /// <summary>Whether the texture is out of the temporary pool now.</summary>
    public bool IsTemporary => _lent.Contains(this);

    /// <summary>Number of released temporary textures waiting to be reused.</summary>
    public static int PooledCount => _free.Count;

    /// <summary>A render texture from the pool (made when none of that kind is free); give it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, int depthBits = 0, RenderTextureFormat format = RenderTextureFormat.Argb32)
    {
        for (int i = 0; i < _free.Count; i++)
        {
            var candidate = _free[i];
            if (candidate.Width == width && candidate.Height == height && candidate.DepthBits == depthBits && candidate.Format == format)
            {
                _free.RemoveAt(i);
                _lent.Add(candidate);
                return candidate;
            }
        }
        var made = new RenderTexture(width, height, depthBits, format) { Name = $"Temporary {width}x{height}" };
        _lent.Add(made);
        return made;
    }

    /// <summary>Gives a temporary texture back to the pool; anything else is ignored (logged).</summary>
    public static void ReleaseTemporary(RenderTexture? texture)
    {
        if (texture is null)
        {
            return;
        }
        if (!_lent.Remove(texture))
        {
            EngineLog.Warning($"{texture.Name} is not a lent temporary render texture; nothing released.");
            return;
        }
        if (texture.IsAlive)
        {
            texture._releasedAtFrame = Time.FrameCount;
            _free.Add(texture);
        }
    }

    /// <summary>Destroys pooled textures released more than <paramref name="frames"/> frames ago.</summary>
    internal static void TrimPool(int frames)
    {
        for (int i = _free.Count - 1; i >= 0; i--)
        {
            if (Time.FrameCount - _free[i]._releasedAtFrame > frames)
            {
                EngineObject.DestroyNow(_free[i]);
                _free.RemoveAt(i);
            }
        }
    }

    /// <summary>Destroys every pooled and lent temporary texture (engine reset).</summary>
    internal static void ResetPool()
    {
        foreach (var texture in _free.Concat(_lent).ToArray())
        {
            EngineObject.DestroyNow(texture);
        }
        _free.Clear();
        _lent.Clear();
    }
}
