namespace Duskhold.Gameplay.Meta;

/// <summary>A tab with a new-mark and designer callbacks for its closed and shown states.</summary>
public abstract class StoreCategory : TUIStore.Categors
{
    private Action<TUIStore.CotegoryTyps>? _OnCategoryTuyp;
    private List<StoreItem>? _NotificationObjects;

    /// <summary>Lit while the tab holds a new entry.</summary>
    public SceneObject? NotificationObject;

    public CallbackList OnClosed = [];
    public CallbackList OnNotClosed = [];
    public CallbackList OnShowing = [];
    public CallbackList OnNotShowing = [];

    public override Action<TUIStore.CotegoryTyps>? OnCategoryButton
    {
        get => _OnCategoryTuyp;
        set => _OnCategoryTuyp = value;
    }

    public override List<StoreItem> NotificationObjects
    {
        get => _NotificationObjects ??= [];
        set => _NotificationObjects = value;
    }

    /// <summary>The tab button's entry point: opens this tab unless it is closed.</summary>
    public void _OnButton()
    {
        if (!IsColsed)
            OnCategoryButton?.Invoke(CotegoryTyps);
    }

    protected override void OnFrame()
    {
        NotificationObject?.SetActive(NotificationObjects.Count > 0);
        (IsColsed ? OnClosed : OnNotClosed).Invoke();
        (IsShowing ? OnShowing : OnNotShowing).Invoke();
    }
}
