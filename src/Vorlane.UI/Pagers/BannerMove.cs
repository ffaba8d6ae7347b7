// Snaps a dragged banner strip by whole item widths: a swipe shorter than half an item slides back by the part
// beyond whole items, a longer one completes the next item. Main thread, drag events and update phase.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Snaps a dragged strip to whole items.</summary>
public sealed class BannerMove : Component, IBeginDragTarget, IEndDragTarget
{
    [Field] public SceneObject? moveItem;
    [Field] public Transform? obj;
    private float stratPosition;
    private float endPosition;
    private bool canMove;
    private float distance;
    private float moveTime;
    [Field] public float moveSpeed = 5;
    private float itemWitgh;
    private bool isRight;
    private Vector3 objstartPosition;

    /// <summary>Whether a slide runs.</summary>
    public bool IsSliding => canMove;

    protected override void Start()
    {
        obj ??= Transform.Find("Container");
        itemWitgh = moveItem?.RectTransform?.Rect.Width ?? 0;
        canMove = false;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        canMove = false;
        // A slide cut short by this drag does not lend its progress to the next one.
        moveTime = 0;
        stratPosition = pointer.Position.X;
        EngineLog.Info("start:" + stratPosition);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        objstartPosition = obj?.LocalPosition ?? Vector3.Zero;
        endPosition = pointer.Position.X;
        EngineLog.Info("end:" + endPosition);
        float a = (endPosition - stratPosition) % itemWitgh;
        float b = MathF.Abs(a);
        if (a <= 0)
        {
            isRight = false;
            distance = b >= itemWitgh / 2 ? itemWitgh - b : a;
        }
        else
        {
            isRight = true;
            distance = b <= itemWitgh / 2 ? -a : itemWitgh - b;
        }
        canMove = true;
    }

    protected override void Update()
    {
        if (!canMove || obj == null)
        {
            return;
        }
        moveTime = Math.Min(moveTime + Time.DeltaTime * moveSpeed, 1);
        float to = objstartPosition.X + (isRight ? distance : -distance);
        var at = obj.LocalPosition;
        obj.LocalPosition = new Vector3(float.Lerp(objstartPosition.X, to, moveTime), at.Y, at.Z);
        if (moveTime == 1)
        {
            moveTime = 0;
            canMove = false;
        }
    }
}
