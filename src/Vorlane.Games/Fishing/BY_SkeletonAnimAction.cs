// The cannon's animation driver: its skeleton animation, the shot trigger of its animator and a short
// muzzle flash. Main thread; the flash ends in the routines phase.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>Plays the cannon's skeleton animation and its shots.</summary>
public sealed class BY_SkeletonAnimAction : Component
{
    private WaitSeconds? _waitForSeconds;

    /// <summary>The cannon skeleton (its own unless the template sets one).</summary>
    [Field] public SkeletonImage? skeletonAnim { get; set; }

    /// <summary>The cannon animator (its own unless set).</summary>
    [Field] public Animator? gunAnim { get; set; }

    /// <summary>The muzzle flash (the image on the child "ShootPos" unless set).</summary>
    [Field] public Image? fireEffect { get; set; }

    /// <summary>The skeleton animation <see cref="Play"/> starts.</summary>
    [Field] public string startName { get; set; } = "";

    /// <summary>Sets the animation <see cref="Play"/> starts.</summary>
    public void SetAnimName(string name) => startName = name;

    /// <summary>Starts the chosen animation on track 0, once.</summary>
    public void Play() => skeletonAnim?.Tracks?.SetAnimation(0, startName, false);

    /// <summary>Fires the shot trigger; with the flag also shows the muzzle flash for a moment.</summary>
    public void PlayShootAnim(bool showFlash)
    {
        gunAnim?.SetTrigger("shoot");
        if (showFlash && fireEffect is not null)
        {
            fireEffect.Enabled = true;
            StartRoutine(HideFlash());
        }
    }

    protected override void Awake()
    {
        skeletonAnim ??= GetComponent<SkeletonImage>();
        gunAnim ??= GetComponent<Animator>();
        fireEffect ??= Transform.Find("ShootPos")?.SceneObject.GetComponent<Image>();
        _waitForSeconds = new WaitSeconds(FishingSettings.MuzzleFlashSeconds);
    }

    private IEnumerator HideFlash()
    {
        yield return _waitForSeconds;
        if (fireEffect is not null)
        {
            fireEffect.Enabled = false;
        }
    }
}
