// The life events of a fish: hurt tint, capture, finishing and the pool's spawn and despawn messages.
// A fish finishes once per life: a parked fish ignores every later finish. Main thread.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

public sealed partial class BY_FishAction
{
    private const string CaptureRoutine = "CaptureDelay";

    private Color _fishColor = Color.White;
    private float _beHurtTime;

    /// <summary>The material colour at wake, given back after a hurt tint.</summary>
    public Color fishColor => _fishColor;

    /// <summary>Seconds of the hurt tint left.</summary>
    public float beHurtTime => _beHurtTime;

    /// <summary>Shows the hurt tint for a short while; a showing tint is not extended.</summary>
    public void Hurt()
    {
        if (beHurt)
        {
            return;
        }
        beHurt = true;
        if (fishMaterial is not null)
        {
            fishMaterial.Color = FishingSettings.HurtColor;
        }
        _beHurtTime = FishingSettings.HurtSeconds;
    }

    /// <summary>Plays the capture: without a death clip the fish only flinches and swims on; with one it stops, dies and finishes after the clip.</summary>
    public void OnCapture()
    {
        if (isDie)
        {
            return;
        }
        if (deadAnim is null)
        {
            animCtrl?.SetTrigger("hurt");
            return;
        }
        canMove = false;
        if (fishCollider is not null)
        {
            fishCollider.Enabled = false;
        }
        isDie = true;
        if (isLock)
        {
            Lock(false);
        }
        if (isOtherLock)
        {
            OtherLock(false);
        }
        if (beHurt)
        {
            EndHurt();
        }
        animCtrl?.SetBool("die", true);
        StartRoutine(FinishAfter(deadAnim.Length), CaptureRoutine);
    }

    /// <summary>Ends the fish's life: markers off, back to the pool, and the scripts are told. Nothing for a parked fish.</summary>
    public void MoveFinish()
    {
        if (beRecycle)
        {
            return;
        }
        isDie = true;
        canMove = false;
        if (isLock)
        {
            Lock(false);
        }
        if (isOtherLock)
        {
            OtherLock(false);
        }
        if (BY_KestrumToLua.inst is { } bridge)
        {
            bridge.RemoveFishToPool(Transform);
        }
        else
        {
            EngineLog.Error($"fish {mFishId} finished with no fishing bridge to take it back.");
        }
        BY_NotificationToLua.DestroyFishFromLuaTable?.Invoke(mFishId);
    }

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<BY_FishAction>(ObjectPool.SpawnedMessage, static (fish, _) => fish.OnSpawned());
        table.Add<BY_FishAction>(ObjectPool.DespawnedMessage, static (fish, _) => fish.OnDespawned());
    }

    private void OnSpawned()
    {
        isDie = false;
        isLock = false;
        isOtherLock = false;
        beRecycle = false;
        if (animCtrl is not null)
        {
            animCtrl.SetBool("die", false);
            animCtrl.Speed = 1f;
        }
        speedRatio = 1f;
        if (fishCollider is not null)
        {
            fishCollider.Enabled = true;
        }
        EndHurt();
    }

    private void OnDespawned()
    {
        // A capture still waiting would otherwise finish the fish's next life.
        StopRoutine(CaptureRoutine);
        Transform.Position = FishingSettings.FishParkPosition;
        beRecycle = true;
        inScreen = false;
        _posList.Clear();
        _roadList.Clear();
    }

    private IEnumerator FinishAfter(float seconds)
    {
        yield return new WaitSeconds(seconds);
        MoveFinish();
    }

    private void EndHurt()
    {
        beHurt = false;
        if (fishMaterial is not null)
        {
            fishMaterial.Color = _fishColor;
        }
    }
}
