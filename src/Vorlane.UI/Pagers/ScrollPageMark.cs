// One indicator toggle per page of a pager, the current page's switched on. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Page indicators for a <see cref="ScrollPage"/>.</summary>
public sealed class ScrollPageMark : Component
{
    [Field] public ScrollPage? scrollPage;
    [Field] public ToggleGroup? toggleGroup;
    [Field] public Toggle? togglePrefab;
    public List<Toggle> toggleList = [];

    protected override void Awake()
    {
        if (scrollPage != null)
        {
            scrollPage.OnPageChanged = OnScrollPageChanged;
        }
    }

    /// <summary>Makes or removes indicators to match the page count and switches the current one on.</summary>
    public void OnScrollPageChanged(int pageCount, int currentPageIndex)
    {
        while (toggleList.Count < pageCount && togglePrefab != null && toggleGroup != null)
        {
            var copy = SceneObject.Instantiate(togglePrefab.SceneObject, toggleGroup.Transform);
            copy.SetActive(true);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalPosition = Vector3.Zero;
            toggleList.Add(copy.GetComponent<Toggle>()!);
        }
        while (toggleList.Count > pageCount)
        {
            var last = toggleList[^1];
            toggleList.RemoveAt(toggleList.Count - 1);
            DestroyNow(last.SceneObject);
        }
        if (currentPageIndex >= 0 && currentPageIndex < toggleList.Count)
        {
            toggleList[currentPageIndex].IsOn = true;
        }
    }
}
