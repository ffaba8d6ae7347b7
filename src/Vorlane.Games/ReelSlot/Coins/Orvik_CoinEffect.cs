// A coin burst: coins spring out of the base node one after another, rest, then fly into the aim node in the
// order they were made; the aim node pulses as each lands and the scripts hear when the first one has.
// Main thread.
using System.Collections;
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>Spawns and flies the coins of a burst.</summary>
public sealed class Orvik_CoinEffect : Component
{
    /// <summary>Trigger set on the aim node's animator as each coin lands.</summary>
    public const string LandTrigger = "Scale";

    /// <summary>The coin; its root carries a coin motion.</summary>
    [Field("coinPrefab")]
    public Template? CoinPrefab { get; set; }

    /// <summary>Where the coins spring out.</summary>
    [Field("baseNode")]
    public Transform? BaseNode { get; set; }

    /// <summary>Where the coins fly to (the balance display).</summary>
    [Field("aimNode")]
    public Transform? AimNode { get; set; }

    /// <summary>Coins still to create in the running burst.</summary>
    public int CoinNum { get; private set; }

    /// <summary>Seconds between two coins.</summary>
    public float CreateDelta { get; private set; }

    /// <summary>Seconds between the last creation and the first flight.</summary>
    public float MotionDelay { get; private set; }

    /// <summary>Called once, when the first coin lands.</summary>
    public LuaFunctionRef? CallBack { get; private set; }

    /// <summary>The base point in this object's space, taken when the burst starts.</summary>
    public Vector3 BasePos { get; private set; }

    /// <summary>The aim point in this object's space, taken when the burst starts.</summary>
    public Vector3 AimPos { get; private set; }

    /// <summary>The coins of the running burst, in creation order.</summary>
    public List<Transform> CoinList { get; } = [];

    private bool IsFirst { get; set; }

    /// <summary>Starts a burst of coins.</summary>
    public void ActiveEffect(int coinNum, float createDelta, float motionDelay, LuaFunctionRef? callback)
    {
        CoinList.Clear();
        BasePos = BaseNode is { IsAlive: true } from ? Transform.InverseTransformPoint(from.Position) : Vector3.Zero;
        AimPos = AimNode is { IsAlive: true } to ? Transform.InverseTransformPoint(to.Position) : Vector3.Zero;
        CoinNum = coinNum;
        CreateDelta = createDelta;
        MotionDelay = motionDelay;
        CallBack = callback;
        IsFirst = true;
        StartRoutine(CoCreateCoin(), "CoCreateCoin");
    }

    protected override void OnDestroy() => ReleaseCallBack();

    private IEnumerator CoCreateCoin()
    {
        while (CoinNum >= 1)
        {
            yield return new WaitSeconds(CreateDelta);
            CreateCoin();
            CoinNum--;
        }
        yield return new WaitSeconds(MotionDelay);
        foreach (var coin in CoinList.ToArray())
        {
            if (coin.IsAlive)
            {
                coin.SceneObject.GetComponent<Orvik_CoinMotion>()?.Motion();
            }
            yield return new WaitSeconds(CreateDelta);
        }
    }

    private void CreateCoin()
    {
        if (Orvik_GameManager.inst?.GetObjectFromPool(CoinPrefab, Transform) is not { } coin)
        {
            return;
        }
        coin.Transform.SetParent(Transform, keepWorldPlacement: false);
        Action arrival;
        if (IsFirst)
        {
            IsFirst = false;
            arrival = () =>
            {
                var callback = CallBack;
                CallBack = null;
                callback?.Call();
                callback?.Dispose();
                Pulse();
            };
        }
        else
        {
            arrival = Pulse;
        }
        coin.GetComponent<Orvik_CoinMotion>()?.Expand(BasePos, AimPos, arrival);
        CoinList.Add(coin.Transform);
    }

    private void Pulse()
    {
        if (AimNode is { IsAlive: true } aim && aim.SceneObject.GetComponent<Animator>() is { } animator)
        {
            animator.SetTrigger(LandTrigger);
        }
    }

    private void ReleaseCallBack()
    {
        CallBack?.Dispose();
        CallBack = null;
    }
}
