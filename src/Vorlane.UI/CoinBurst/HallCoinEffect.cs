// The hall's coin burst: coins appear one after another at a start node, burst out and fly to an aim node; the
// script hears when the first one arrives. Start and aim are taken when the burst starts, so later moves of the two
// nodes do not bend it. Main thread, routines phase, scaled time.
using System.Collections;
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Bursts coins from one node to another.</summary>
public sealed class HallCoinEffect : Component
{
    /// <summary>The coin, carrying a <see cref="Hall_CoinMotion"/>.</summary>
    [Field] public Template? coinPrefab;

    /// <summary>Where the coins start.</summary>
    [Field] public Transform? baseNode;

    /// <summary>Where the coins fly to.</summary>
    [Field] public Transform? aimNode;

    private int _coinNum;
    private float _createDelta;
    private LuaFunctionRef? _callBack;
    private Vector3 basePos;
    private Vector3 aimPos;
    private bool _isFirst;

    /// <summary>Coins still to make.</summary>
    public int CoinsToCome => _coinNum;

    /// <summary>
    /// Starts a burst of <paramref name="coinNum"/> coins, one every <paramref name="createDelta"/> seconds (the
    /// first after one interval); <paramref name="cb"/> is called when the first coin arrives.
    /// </summary>
    public void ActiveEffect(int coinNum, float createDelta, LuaFunctionRef? cb)
    {
        basePos = LocalPointOf(baseNode, nameof(baseNode));
        aimPos = LocalPointOf(aimNode, nameof(aimNode));
        _coinNum = coinNum;
        _createDelta = createDelta;
        _callBack = cb;
        _isFirst = true;
        StartRoutine(CoCreateCoin(), nameof(CoCreateCoin));
    }

    private IEnumerator CoCreateCoin()
    {
        while (_coinNum >= 1)
        {
            yield return new WaitSeconds(_createDelta);
            CreateCoin();
            _coinNum--;
        }
    }

    private void CreateCoin()
    {
        if (coinPrefab is not { IsAlive: true } template)
        {
            EngineLog.Error($"HallCoinEffect on '{Name}' has no coin template.");
            return;
        }
        var coin = template.Instantiate(Transform);
        if (coin.GetComponent<Hall_CoinMotion>() is not { } motion)
        {
            EngineLog.Error($"HallCoinEffect on '{Name}': the coin template '{template.Name}' has no Hall_CoinMotion.");
            Destroy(coin);
            return;
        }
        Action arrived = static () => { };
        if (_isFirst)
        {
            _isFirst = false;
            // Read at arrival: a burst started meanwhile may have put another function in its place.
            arrived = () =>
            {
                var callBack = _callBack;
                _callBack = null;
                callBack?.Call();
            };
        }
        motion.Init(basePos, aimPos, arrived);
    }

    private Vector3 LocalPointOf(Transform? node, string name) =>
        Transform.InverseTransformPoint((node ?? throw new InvalidOperationException($"HallCoinEffect needs its {name}.")).Position);
}
