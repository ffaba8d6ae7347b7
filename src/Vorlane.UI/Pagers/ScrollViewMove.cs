// Slides a strip by one item on a script's command: MoveRight shows the next item to the right by moving the
// strip left, MoveLeft the other way; a command during a slide is ignored. Main thread, update phase.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Slides a strip one item at a time.</summary>
public sealed class ScrollViewMove : Component
{
    [Field] public float moveSpeed = 3;
    [Field] public SceneObject? moveItem;
    [Field] public Transform? obj;
    private bool isMove;
    private bool isRight;
    private bool isLeft;
    private bool isMoving;
    private float moveTime;
    private float distance;
    private Vector3 startPosition;

    /// <summary>Whether a slide runs.</summary>
    public bool IsMoving => isMoving;

    protected override void Start()
    {
        isMove = false;
        distance = moveItem?.RectTransform?.Rect.Width ?? 0;
        obj ??= Transform.Find("Container");
    }

    public void MoveRight() => Begin(right: true);

    public void MoveLeft() => Begin(right: false);

    protected override void Update()
    {
        if (!isMove || obj == null)
        {
            return;
        }
        if (isRight && moveTime != 0)
        {
            Step(startPosition.X - distance);
            if (moveTime >= 1)
            {
                isMoving = isMove = isRight = false;
            }
        }
        else if (isLeft)
        {
            Step(startPosition.X + distance);
            if (moveTime >= 1)
            {
                isMove = isLeft = isMoving = false;
                moveTime = 0;
            }
        }
    }

    private void Begin(bool right)
    {
        if (isMoving || obj == null)
        {
            return;
        }
        startPosition = obj.LocalPosition;
        moveTime = Time.DeltaTime;
        isMove = isMoving = true;
        if (right)
        {
            isRight = true;
        }
        else
        {
            isLeft = true;
        }
    }

    private void Step(float to)
    {
        moveTime = Math.Min(moveTime + Time.DeltaTime * moveSpeed, 1);
        var at = obj!.LocalPosition;
        obj.LocalPosition = new Vector3(float.Lerp(startPosition.X, to, moveTime), at.Y, at.Z);
    }
}
