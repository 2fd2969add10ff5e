namespace Keldane.Interface;

/// <summary>A part of a view that is told when the view opens and closes.</summary>
public class PartialView : Component
{
    public BaseView? BaseView { get; private set; }

    public virtual void OnViewOpened() { }

    public virtual void OnViewClosed() { }

    /// <summary>For the owner's creation hook: <c>PartialViews.Add(partial.RegisterPartial(this))</c>.</summary>
    public virtual PartialView RegisterPartial(BaseView baseView)
    {
        BaseView = baseView;
        return this;
    }
}
