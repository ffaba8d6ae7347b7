// The squeeze itself: find the drag's zone on the first moving frame that lies in one, show that zone's face,
// scrub its bend from the finger's distance to the border, turn at three quarters of the way; with no finger
// the bend runs back. Also the quarter turn of the card that the scripts may ask for.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Baccarat;

public sealed partial class BJL_RubPoker
{
    private const int FaceCount = 8;

    protected override void Update()
    {
        if (!isStartRub || isTurned)
        {
            return;
        }
        if (Input.TouchCount == 0)
        {
            beginSlider = false;
            if (animator is not null)
            {
                animator.SetFloat("speed", RunBackSpeed);
                animator.Paused = false;
                animator.Play("Rub");
            }
            type = 0;
            return;
        }
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Moved && !beginSlider)
        {
            DetectZone(touch.Position);
        }
        if (type == 0)
        {
            beginSlider = false;
            return;
        }
        if (beginSlider)
        {
            Squeeze(touch.Position);
        }
    }

    private void DetectZone(Vector2 position)
    {
        if (animator is not null)
        {
            animator.Paused = true;
        }
        beginPos = new Vector3(position, 0);
        float sx = position.X / screenWidth, sy = position.Y / screenHeight;
        if (sx > lRate && sx < rRate && sy > dRate && sy < uRate)
        {
            type = rType == RotateType.Rotate1
                ? CardZones.QuarterTurned(PosWidthDelta, PosHeightDelta, GetCardWidth, GetCardHeight, type)
                : CardZones.Upright(PosWidthDelta, PosHeightDelta, GetCardWidth, GetCardHeight, type);
        }
        beginSlider = true;
    }

    private void Squeeze(Vector2 position)
    {
        if (Transform.Parent is { } holder)
        {
            for (int i = 0; i < FaceCount && i < holder.ChildCount; i++)
            {
                holder.GetChild(i).SceneObject.SetActive(i + 1 == type);
            }
        }
        var (distance, length) = CardZones.Progress(rType == RotateType.Rotate1, type, position.X, position.Y,
            lRate * screenWidth, rRate * screenWidth, dRate * screenHeight, uRate * screenHeight);
        animator?.SetNormalizedTime(Math.Max(LeastBend, distance / length * 4f / 3f));
        if (distance >= TurnShare * length)
        {
            if (animator is not null)
            {
                animator.Paused = false;
                animator.Play("Turn");
            }
            beginSlider = false;
            isTurned = true;
            Invoke(nameof(OnRubOneEnd), EndDelaySeconds);
        }
        beginPos = new Vector3(position, 0);
    }

    /// <summary>Turns the card a quarter (or back) when the last touch lay in its middle; the position is not used.</summary>
    public void CheckRotate(Vector3 position)
    {
        _ = position;
        SetCardBorder();
        float x = PosWidthDelta, y = PosHeightDelta, w = GetCardWidth, h = GetCardHeight;
        if (!(x > 2 * w / 5 && x < 4 * w / 5 && y > 2 * h / 5 && y < 4 * h / 5))
        {
            return;
        }
        type = 0;
        if (node is null)
        {
            return;
        }
        var turnTo = rType == RotateType.Rotate1 ? RotateType.Rotate2 : RotateType.Rotate1;
        for (int i = 0; i < FaceCount && i < node.ChildCount; i++)
        {
            if (node.GetChild(i).SceneObject.GetComponent<BJL_RubPoker>() is { } face)
            {
                face.rType = turnTo;
                face.SetCardBorder();
            }
        }
        if (turnTo == RotateType.Rotate1)
        {
            if (cardId == 2)
            {
                node.LocalPosition = new Vector3(300, -270, 0);
            }
            else if (cardId == 1)
            {
                node.LocalPosition = new Vector3(-300, 270, 0);
            }
            node.LocalEulerAngles = new Vector3(0, 0, 90);
        }
        else
        {
            node.LocalEulerAngles = Vector3.Zero;
            node.LocalPosition = Vector3.Zero;
        }
    }
}
