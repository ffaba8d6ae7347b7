// The animation driver beside every fish: a blink at the fish's own fixed interval and, when the scripts turn
// it on, fast-swim phases between normal ones that also speed the fish up. Main thread, routines phase.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>Blinks a fish and switches it between normal and fast swimming.</summary>
public sealed class BY_FishAnimController : Component
{
    private const string BlinkRoutine = "OnBlink";
    private const string SwimRoutine = "OnCheckSwimState";
    private const int NormalSwim = 1;
    private const int FastSwim = 2;

    private WaitSeconds? _changeSwinTime;
    private WaitSeconds? _otherSwinInterval;

    /// <summary>Whether fish swim fast now and then; off at start.</summary>
    public static bool enableChangeSwin { get; private set; }

    /// <summary>The speed ratio of a fish while it swims fast.</summary>
    public static float speedUp { get; private set; } = 2f;

    /// <summary>The fish's animator.</summary>
    public Animator? animator { get; private set; }

    /// <summary>The animator's parameters, read at wake.</summary>
    public IReadOnlyList<MachineParameter> parameters { get; private set; } = [];

    /// <summary>The wait between two blinks, drawn once at wake: 2 to 5 whole seconds.</summary>
    public WaitSeconds? blinkWait { get; private set; }

    /// <summary>The fish on the same object.</summary>
    public BY_FishAction? fishAction { get; private set; }

    /// <summary>Seconds of normal swimming between two fast phases.</summary>
    [Field] public float changeSwinSecond { get; set; }

    /// <summary>The fast-swim clip, whose length is one fast phase; without it the fish never swims fast.</summary>
    [Field] public MotionClip? otherSwinAnim { get; set; }

    /// <summary>Turns fast swimming on or off for all fish: for fish spawned afterwards and at the next cycle of running ones.</summary>
    public static void SetEnableChangeSwin(bool enable) => enableChangeSwin = enable;

    /// <summary>Sets the speed ratio of fast swimming.</summary>
    public static void SetChangeSwinSpeed(float ratio) => speedUp = ratio;

    /// <summary>Starts one more blink routine.</summary>
    public void StartBlink() => StartRoutine(OnBlink(), BlinkRoutine);

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        parameters = animator?.Parameters ?? [];
        blinkWait = new WaitSeconds(RandomSource.Shared.Range(2, 6));
        fishAction = GetComponent<BY_FishAction>();
        if (otherSwinAnim is not null)
        {
            _changeSwinTime = new WaitSeconds(changeSwinSecond);
            _otherSwinInterval = new WaitSeconds(otherSwinAnim.Length);
        }
    }

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<BY_FishAnimController>(ObjectPool.SpawnedMessage, static (c, _) => c.OnSpawned());
        table.Add<BY_FishAnimController>(ObjectPool.DespawnedMessage, static (c, _) => c.OnDespawned());
    }

    private void OnSpawned()
    {
        StartBlink();
        if (otherSwinAnim is not null && enableChangeSwin)
        {
            StartRoutine(OnCheckSwimState(), SwimRoutine);
        }
    }

    private void OnDespawned()
    {
        StopRoutine(BlinkRoutine);
        if (otherSwinAnim is not null && enableChangeSwin)
        {
            StopRoutine(SwimRoutine);
            animator?.SetInteger("swimState", NormalSwim);
        }
    }

    private IEnumerator OnBlink()
    {
        while (true)
        {
            yield return blinkWait;
            if (animator is not null && !animator.GetBool("die"))
            {
                animator.Play("blink", 1, 0f);
            }
        }
    }

    private IEnumerator OnCheckSwimState()
    {
        while (enableChangeSwin)
        {
            yield return _changeSwinTime;
            animator?.SetInteger("swimState", FastSwim);
            if (fishAction is not null)
            {
                fishAction.speedRatio = speedUp;
            }
            yield return _otherSwinInterval;
            animator?.SetInteger("swimState", NormalSwim);
            if (fishAction is not null)
            {
                fishAction.speedRatio = 1f;
            }
        }
    }
}
