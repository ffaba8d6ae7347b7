// The fishing game's three-reel bonus draw: each reel is a column of two symbol images that leapfrog downwards
// while it spins, its material blurred with the spin speed; the spin speeds up, runs, and each reel settles on
// the result symbol the scripts chose with an overshooting ease. Main thread, update phase.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane.Games.Fishing;

/// <summary>Spins three reels once and settles them on the scripts' result.</summary>
public sealed class BY_SlotMachine : Component
{
    private const string BlurProperty = "_Iteration";
    private const string SettleSound = "slotMachine_rocker";
    private const int SpinSymbols = 4;
    private const int LastReel = 2;
    private const float MinBlur = 1f;
    private const float MaxBlur = 10f;
    private const float EndRate = 0.95f;

    /// <summary>The reel columns; each has the children "1" and "2" with a raw image.</summary>
    [Field] public List<SceneObject> moveImage { get; set; } = [];

    /// <summary>The symbols; the spin shows the first four in turn.</summary>
    [Field] public List<Sprite> spriteArr { get; set; } = [];

    /// <summary>Per reel, the spin time at which it starts stopping.</summary>
    [Field] public List<float> shouldMoveTime { get; set; } = [];

    /// <summary>Per reel, the material of both symbol images; "_Iteration" is its blur strength.</summary>
    [Field] public List<Material> materials { get; set; } = [];

    /// <summary>Per reel, the holder of the result effect.</summary>
    [Field] public List<Transform> effTrans { get; set; } = [];

    /// <summary>Per symbol, the result effect.</summary>
    [Field] public List<Template> effGameObjects { get; set; } = [];

    /// <summary>Seconds of speeding up.</summary>
    [Field] public float startTime { get; set; } = 2f;

    /// <summary>Seconds of settling.</summary>
    [Field] public float stopNeedTime { get; set; } = 0.5f;

    /// <summary>Full spin speed.</summary>
    [Field] public float speed { get; set; } = 0.9f;

    /// <summary>The machine runs.</summary>
    public bool isCanMove { get; set; }

    /// <summary>Height of one symbol image in the column's local units.</summary>
    [Field] public float imageLength { get; set; } = 174f;

    /// <summary>Local position given to a wrapped image (x, z) and to a settling column.</summary>
    public Vector3 newPosi { get; set; }

    /// <summary>The last result effect made.</summary>
    public SceneObject? eff { get; private set; }

    /// <summary>Seconds since the spin started.</summary>
    public float moveTime { get; private set; }

    /// <summary>Whether result effects show at the end.</summary>
    public bool isShowEff { get; private set; }

    /// <summary>Per reel, the image "1".</summary>
    public List<Transform?> firstImage { get; } = [];

    /// <summary>Per reel, the image "2".</summary>
    public List<Transform?> secondImage { get; } = [];

    /// <summary>Per reel, its settle sound has not been asked for yet.</summary>
    public List<bool> lineCanMove { get; } = [];

    /// <summary>Per reel, seconds since it started settling.</summary>
    public List<float> stopTime { get; } = [];

    /// <summary>Per reel, the distance its column moves while settling; infinity until it starts.</summary>
    public List<float> stopMoveDistance { get; } = [];

    /// <summary>Per reel, the result symbol (an index into the symbols and the effects).</summary>
    public List<int> endImage { get; } = [];

    /// <summary>Called when the machine has finished.</summary>
    public LuaFunctionRef? allOverCb { get; set; }

    /// <summary>Running counter of the spin's symbol cycle, shared by all reels.</summary>
    public int a { get; private set; } = SpinSymbols;

    /// <summary>Starts the spin.</summary>
    public void StartMove() => isCanMove = true;

    /// <summary>Sets whether effects show and, for a list of exactly three symbol numbers counted from 1, the result of each reel.</summary>
    public void SureEndImage(IReadOnlyList<int> symbols, bool showEffects)
    {
        isShowEff = showEffects;
        if (symbols.Count != 3)
        {
            return;
        }
        for (int i = 0; i < 3 && i < endImage.Count; i++)
        {
            endImage[i] = symbols[i] - 1;
        }
    }

    protected override void Awake()
    {
        allOverCb = null;
        for (int i = 0; i < moveImage.Count; i++)
        {
            var column = moveImage[i].Transform;
            firstImage.Add(column.Find("1"));
            secondImage.Add(column.Find("2"));
            if (i < materials.Count)
            {
                SetMaterial(firstImage[i], materials[i]);
                SetMaterial(secondImage[i], materials[i]);
                materials[i].SetInt(BlurProperty, 1);
            }
            lineCanMove.Add(true);
            stopTime.Add(0f);
            stopMoveDistance.Add(float.PositiveInfinity);
            endImage.Add(0);
        }
    }

    protected override void Update()
    {
        if (!isCanMove)
        {
            return;
        }
        float dt = Time.DeltaTime;
        moveTime += dt;
        for (int i = 0; i < moveImage.Count && isCanMove; i++)
        {
            float rate;
            if (moveTime <= startTime)
            {
                float share = moveTime / startTime;
                rate = share * share;
            }
            else if (i < shouldMoveTime.Count && moveTime >= shouldMoveTime[i])
            {
                Settle(i, dt);
                continue;
            }
            else
            {
                rate = 1f;
            }
            SetBlur(i, Lerp(MinBlur, MaxBlur, rate));
            Spin(firstImage[i], rate * speed * dt);
            Spin(secondImage[i], rate * speed * dt);
        }
    }

    // Moves one image down; past one image's height below the column it jumps up two and shows the next symbol.
    private void Spin(Transform? image, float distance)
    {
        if (image is null)
        {
            return;
        }
        image.Translate(-Vector3.UnitY * distance);
        var local = image.LocalPosition;
        if (local.Y <= -imageLength)
        {
            image.LocalPosition = new Vector3(newPosi.X, local.Y + 2 * imageLength, newPosi.Z);
            ShowSymbol(image, a % SpinSymbols);
            a++;
        }
    }

    private void Settle(int i, float dt)
    {
        if (float.IsPositiveInfinity(stopMoveDistance[i]))
        {
            stopMoveDistance[i] = -(firstImage[i]?.LocalPosition.Y ?? 0f);
            ShowSymbol(firstImage[i], endImage[i]);
        }
        stopTime[i] += dt;
        float rate = BackEaseOut(stopTime[i] / stopNeedTime);
        SetBlur(i, Lerp(MaxBlur, MinBlur, rate));
        moveImage[i].Transform.LocalPosition = new Vector3(newPosi.X, rate * stopMoveDistance[i], newPosi.Z);
        if (rate >= EndRate)
        {
            EndReel(i);
        }
    }

    private void EndReel(int i)
    {
        if (i != LastReel)
        {
            if (lineCanMove[i])
            {
                lineCanMove[i] = false;
                BY_NotificationToLua.PlaySound?.Invoke(SettleSound);
            }
            return;
        }
        BY_NotificationToLua.PlaySound?.Invoke(SettleSound);
        isCanMove = false;
        if (isShowEff)
        {
            ShowEffects();
        }
        allOverCb?.Call();
    }

    private void ShowEffects()
    {
        for (int j = 0; j < moveImage.Count && j < effTrans.Count; j++)
        {
            moveImage[j].SetActive(false);
            int symbol = endImage[j];
            if ((uint)symbol >= (uint)effGameObjects.Count)
            {
                continue;
            }
            var holder = effTrans[j];
            eff = effGameObjects[symbol].Instantiate(holder);
            eff.Transform.LocalPosition = Vector3.Zero;
            eff.Transform.LocalScale = Vector3.One;
            holder.SceneObject.SetActive(true);
        }
    }

    /// <summary>The back ease-out of the settle: 0 at the start, about 1.1 at its peak, 1 from u = 1 on.</summary>
    public static float BackEaseOut(float u) => u >= 1f ? 1f : Eases.Evaluate(Ease.OutBack, u);

    private static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0f, 1f);

    private void SetBlur(int i, float blur)
    {
        if (i < materials.Count)
        {
            materials[i].SetInt(BlurProperty, (int)blur);
        }
    }

    private void ShowSymbol(Transform? image, int symbol)
    {
        if (image?.SceneObject.GetComponent<RawImage>() is not { } raw || (uint)symbol >= (uint)spriteArr.Count)
        {
            return;
        }
        var sprite = spriteArr[symbol];
        raw.Texture = sprite.Texture;
        var rect = sprite.Rect;
        float w = sprite.Texture.Width;
        float h = sprite.Texture.Height;
        raw.UvRect = new Rect(rect.X / w, rect.Y / h, rect.Width / w, rect.Height / h);
    }

    private static void SetMaterial(Transform? image, Material material)
    {
        if (image?.SceneObject.GetComponent<RawImage>() is { } raw)
        {
            raw.Material = material;
        }
    }
}
