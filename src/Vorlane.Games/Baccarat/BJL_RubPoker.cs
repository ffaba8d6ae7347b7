// One of the eight faces of a dealt card that the player squeezes with a finger. The eight siblings under the
// card's holder each show the bend for one drag direction; the zone where the drag is first seen picks which one
// is shown, the finger's distance from the card's border scrubs its "Rub" state, and three quarters of the way
// the card plays "Turn" and, a moment later, the scripts are told and every face of the card is reset.
// The per-frame squeeze and the quarter turn are in BJL_RubPoker.Squeeze.cs. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Baccarat;

/// <summary>Squeezes a dealt card by touch and turns it over at the turn point.</summary>
public sealed partial class BJL_RubPoker : Component
{
    private const float TurnShare = 0.75f;
    private const float LeastBend = 0.05f;
    private const float RunBackSpeed = -3f;
    private const float EndDelaySeconds = 0.3f;

    /// <summary>A squeeze drag is in progress.</summary>
    public bool beginSlider { get; set; }

    /// <summary>The card has turned over; touches are ignored until a reset.</summary>
    public bool isTurned { get; set; }

    /// <summary>The last touch seen, in screen pixels (z 0).</summary>
    public Vector3 beginPos { get; set; }

    /// <summary>This face's animator; the own object's when empty.</summary>
    [Field] public Animator? animator { get; set; }

    /// <summary>Upright borders: bottom and top as shares of the screen height, left and right of its width.</summary>
    [Field] public float downRate { get; set; }
    [Field] public float upRate { get; set; }
    [Field] public float leftRate { get; set; }
    [Field] public float rightRate { get; set; }

    /// <summary>The same borders for the quarter-turned card.</summary>
    [Field] public float rDownRate { get; set; }
    [Field] public float rUpRate { get; set; }
    [Field] public float rLeftRate { get; set; }
    [Field] public float rRightRate { get; set; }

    /// <summary>Told when a squeeze has ended.</summary>
    public RubEndHandler? callbackOnRubOneEnd { get; set; }

    /// <summary>Squeezing is allowed (set by the scripts, cleared by <see cref="Reset"/>).</summary>
    public bool isStartRub { get; set; }

    /// <summary>The drag zone: 0 none, 1..8 the sibling face shown (index type - 1).</summary>
    public int type { get; set; }

    /// <summary>How the card lies.</summary>
    public RotateType rType { get; set; }

    /// <summary>The holder of the eight faces (this face's parent).</summary>
    [Field] public Transform? node { get; set; }

    /// <summary>Which dealt card this is (1 or 2): where the quarter-turned holder goes.</summary>
    [Field] public int cardId { get; set; }

    /// <summary>The borders in force (left, right, up, down), copied from the upright or quarter-turn set.</summary>
    public float lRate { get; set; }
    public float rRate { get; set; }
    public float uRate { get; set; }
    public float dRate { get; set; }

    /// <summary>The face material, kept for the scripts.</summary>
    [Field] public Material? matFore { get; set; }

    public static float screenWidth => Screen.Width;

    public static float screenHeight => Screen.Height;

    public float GetCardWidth => (rRate - lRate) * screenWidth;

    public float GetCardHeight => (uRate - dRate) * screenHeight;

    /// <summary>The last touch's distance from the card's left border.</summary>
    public float PosWidthDelta => beginPos.X - lRate * screenWidth;

    /// <summary>The last touch's distance from the card's bottom border.</summary>
    public float PosHeightDelta => beginPos.Y - dRate * screenHeight;

    public float totalH => (upRate - downRate) * screenHeight;

    protected override void OnEnable()
    {
        beginSlider = false;
        isTurned = false;
        beginPos = Vector3.Zero;
    }

    protected override void Start()
    {
        animator ??= GetComponent<Animator>();
        if (animator is not null)
        {
            animator.Paused = true;
        }
        CopyUprightBorders();
    }

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<BJL_RubPoker>(nameof(OnRubOneEnd), p => p.OnRubOneEnd());
        table.Add<BJL_RubPoker>(nameof(CheckRotate), (p, _) => p.CheckRotate(Vector3.Zero));
    }

    /// <summary>Returns the card to its first state: flat, upright, not squeezable until the scripts allow it.</summary>
    public void Reset()
    {
        animator ??= GetComponent<Animator>();
        if (animator is not null)
        {
            animator.Paused = true;
        }
        beginSlider = false;
        isTurned = false;
        isStartRub = false;
        beginPos = Vector3.Zero;
        if (node is not null)
        {
            node.LocalEulerAngles = Vector3.Zero;
            node.LocalPosition = Vector3.Zero;
        }
        rType = RotateType.None;
        CopyUprightBorders();
    }

    /// <summary>Puts the border set of the current rotation in force.</summary>
    public void SetCardBorder()
    {
        if (rType == RotateType.Rotate1)
        {
            (lRate, rRate, uRate, dRate) = (rLeftRate, rRightRate, rUpRate, rDownRate);
        }
        else
        {
            CopyUprightBorders();
        }
    }

    /// <summary>Runs 0.3 s after the turn: tells the scripts, then resets every face of the card.</summary>
    public void OnRubOneEnd()
    {
        callbackOnRubOneEnd?.Invoke();
        if (Transform.Parent is not { } holder)
        {
            return;
        }
        for (int i = 0; i < holder.ChildCount; i++)
        {
            holder.GetChild(i).SceneObject.GetComponent<BJL_RubPoker>()?.Reset();
        }
    }

    private void CopyUprightBorders() => (lRate, rRate, uRate, dRate) = (leftRate, rightRate, upRate, downRate);
}
