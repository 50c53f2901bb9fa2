/*
 * Checks the change notification of NotifyPropertyChangedBase through a small private model. Count
 * goes through SetField, and the setter keeps the answer in Changed, so a test can read afterwards
 * whether its last assignment counted as a change. Raise reaches OnPropertyChanged directly,
 * without touching the field.
 */
using System.ComponentModel;

namespace Padlocks.Game.Tests;

public class NotifyPropertyChangedBaseTests
{
    private sealed class Model : NotifyPropertyChangedBase
    {
        private int _count;

        public int Count
        {
            get => _count;
            set => Changed = SetField(ref _count, value);
        }

        public bool Changed { get; private set; }

        public void Raise(string name) => OnPropertyChanged(name);
    }

    [Fact]
    public void Setting_an_equal_value_raises_nothing_and_answers_false()
    {
        var model = new Model();
        var names = new List<string?>();
        model.PropertyChanged += (_, e) => names.Add(e.PropertyName);

        // Zero is already the default of _count, so this assigns an equal value.
        model.Count = 0;

        Assert.False(model.Changed);
        Assert.Empty(names);
    }

    [Fact]
    public void Setting_a_new_value_stores_it_and_notifies_with_the_property_name_before_answering_true()
    {
        var model = new Model();
        var seen = new List<(object? Sender, string? Name, int Value)>();
        // Count is read while the event is being raised, so the 3 in the expected tuple shows that
        // the field was stored before the notification.
        model.PropertyChanged += (sender, e) => seen.Add((sender, e.PropertyName, ((Model)sender!).Count));

        model.Count = 3;

        Assert.True(model.Changed);
        Assert.Equal([(model, "Count", 3)], seen);
    }

    [Fact]
    public void A_change_without_listeners_does_nothing()
    {
        var model = new Model();

        model.Raise("Count");
        model.Count = 1;

        Assert.True(model.Changed);
    }

    [Fact]
    public void A_removed_listener_is_not_called()
    {
        var model = new Model();
        var calls = 0;
        void Handler(object? sender, PropertyChangedEventArgs e) => calls++;
        // Both conversions of Handler give equal delegates, which is why the removal finds what
        // was added.
        model.PropertyChanged += Handler;
        model.PropertyChanged -= Handler;

        model.Count = 2;

        Assert.Equal(0, calls);
    }
}
