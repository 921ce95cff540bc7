/*
 * Checks how events treat two kinds of listener: those bound in the scene, which survive
 * RemoveAllListeners, and those added in code, which do not. Listeners append to a shared list as
 * they run, so an assertion on that list checks both who was called and in what order.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Engine;

public class ListenersTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = new();

    [Fact]
    public void Remove_all_listeners_drops_code_listeners_and_keeps_the_scene_bound_ones()
    {
        var button = new Button("Buy");
        button.OnClick.BindInScene(() => calls.Add("scene"));
        button.OnClick.AddListener(() => calls.Add("code"));
        var toggle = new Toggle("Sound");
        toggle.OnValueChanged.BindInScene(on => calls.Add($"scene {on}"));
        toggle.OnValueChanged.AddListener(on => calls.Add($"code {on}"));

        button.OnClick.RemoveAllListeners();
        toggle.OnValueChanged.RemoveAllListeners();
        button.Click();
        // The click switches the new toggle on and passes the new value, hence "scene True".
        toggle.Click();

        Assert.Equal(["scene", "scene True"], calls);
        Assert.Equal((1, 0), (button.OnClick.SceneCount, button.OnClick.CodeCount));
    }

    [Fact]
    public void A_listener_that_rebinds_the_event_while_it_runs_does_not_break_that_invocation()
    {
        var button = new Button("Ok");
        button.OnClick.BindInScene(() => calls.Add("scene"));
        // The click in progress keeps the listeners it began with: "second" still runs after being
        // removed, and "rebound" waits for the next click.
        button.OnClick.AddListener(() =>
        {
            calls.Add("first");
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => calls.Add("rebound"));
        });
        button.OnClick.AddListener(() => calls.Add("second"));

        button.Click();
        Assert.Equal(["scene", "first", "second"], calls);

        calls.Clear();
        button.Click();
        Assert.Equal(["scene", "rebound"], calls);
    }

    [Fact]
    public void A_listener_may_remove_itself_while_the_event_runs()
    {
        var events = new Listeners<int>();
        // The lambda refers to its own variable, which must therefore be declared first; it is
        // read only when the event runs.
        Action<int> once = null!;
        once = v => { calls.Add($"once {v}"); events.RemoveListener(once); };
        events.AddListener(once);
        events.AddListener(v => calls.Add($"always {v}"));

        events.Invoke(1);
        events.Invoke(2);

        Assert.Equal(["once 1", "always 1", "always 2"], calls);
    }

    /// <summary>
    /// Surplus removals are ignored: one addition and three removals leave a count of 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(2, 2, 0)]
    [InlineData(1, 3, 0)]
    public void Each_removal_takes_back_one_addition_of_the_same_listener(int added, int removed, int expectedCalls)
    {
        var events = new Listeners();
        int count = 0;
        // Each use of Handler as an argument makes a new delegate, so removal has to match by
        // delegate equality, not by reference.
        void Handler() => count++;
        for (int i = 0; i < added; i++) events.AddListener(Handler);
        for (int i = 0; i < removed; i++) events.RemoveListener(Handler);

        events.Invoke();

        Assert.Equal(expectedCalls, count);
        Assert.Equal(expectedCalls, events.CodeCount);
    }
}
