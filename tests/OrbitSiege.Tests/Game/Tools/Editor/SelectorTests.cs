/*
 * Drives the list selector over a list of enemy groups, by its buttons, by typing in the position
 * field and by direct calls. Index counts from 0 and the field from 1. On a list that may grow,
 * the index equal to the count is a slot for a new record: Save appends there and Delete does
 * nothing. Most tests fill the bench's list directly and then move the selector, so that it reads
 * the new content.
 */
namespace OrbitSiege.Tests;

public sealed class SelectorTests : IDisposable
{
    private readonly EditorBench _bench = EditorBench.Open();

    public void Dispose() => _bench.Dispose();

    private ListSelectorWithDescriptorOther Bar => _bench.Groups.Controls;

    [Fact]
    public void OnAnEmptyListTheSelectorShowsAFreshRecordThatSavingAppends()
    {
        Assert.Equal(("1", "/0", false, false), State());
        Assert.Equal(typeof(WaveEnemyGroup), _bench.Form.Temp?.GetType());

        _bench.Widget<MyInputField>("Loop").InputField.Text = "3";
        _bench.Game.Press("GroupsBar/Row/Save");
        // Next becomes usable because the slot for a new record now lies after the saved one.
        Assert.Equal(("1", "/1", false, true), State());
        Assert.Equal((0, 3), (_bench.Groups.Index, _bench.GroupList.Single().Loop));
        Assert.Equal("3", _bench.Widget<MyInputField>("Loop").InputField.Text);
    }

    [Fact]
    public void DeletingTheLastRecordMovesBackOnceAndNothingHappensOutsideTheList()
    {
        _bench.GroupList.AddRange([new() { Loop = 0 }, new() { Loop = 1 }, new() { Loop = 2 }]);
        var deletes = 0;
        _bench.Groups.OnDelete.Subscribe(_ => deletes++);
        // Index 2 is the last of three records, so after the delete the selector has to step back
        // to index 1 and announce the delete once.
        _bench.Groups.Index = 2;

        _bench.Game.Press("GroupsBar/Row/Delete");
        Assert.Equal((1, 1, 2), (_bench.Groups.Index, deletes, _bench.GroupList.Count));
        Assert.Equal(("2", "/2", true, true), State());

        // Past the new-record position, which a typed position can reach, neither does anything.
        _bench.Groups.Index = 5;
        _bench.Groups.Delete();
        _bench.Groups.Save();
        Assert.Equal((1, 2), (deletes, _bench.GroupList.Count));
        // Index 2 now equals the count, the slot for a new record: there is nothing to delete, but
        // Save appends a third record.
        _bench.Groups.Index = 2;
        _bench.Groups.Delete();
        Assert.Equal((1, 2), (deletes, _bench.GroupList.Count));
        _bench.Groups.Save();
        Assert.Equal(3, _bench.GroupList.Count);
    }

    [Fact]
    public void ASaveOfAFormThatCannotBeReadStoresNothingAndKeepsWhatWasTyped()
    {
        _bench.GroupList.Add(new() { Loop = 1 });
        var saves = 0;
        _bench.Groups.OnDataSave.Subscribe(_ => saves++);
        _bench.Groups.Index = 0;
        // The record went into the list without the selector knowing, so the form is reloaded by
        // hand.
        _bench.Groups.OnIndexChanged();

        // Position 0 overwrites a record and position 1 would append one. An empty Loop must stop
        // both, with no save event and no change of position.
        foreach (var position in (int[])[0, 1])
        {
            _bench.Groups.Index = position;
            _bench.Widget<MyInputField>("Loop").InputField.Text = "";
            _bench.Widget<MyInputField>("DelayAppear").InputField.Text = "2.5";
            _bench.Game.Press("GroupsBar/Row/Save");
            Assert.Equal(
                (position, 0, 1, 1),
                (_bench.Groups.Index, saves, _bench.GroupList.Count, _bench.GroupList[0].Loop)
            );
            // The field that could be read keeps its text as well, so a refused save costs the
            // designer nothing typed.
            Assert.Equal("2.5", _bench.Widget<MyInputField>("DelayAppear").InputField.Text);
            Assert.StartsWith("Not saved", Bar.LabelStatus?.Text);
        }
        _bench.Game.Log.ExpectError("Loop");
    }

    [Fact]
    public void AnEditOnlyListCannotGrow()
    {
        _bench.GroupList.AddRange([new(), new()]);
        _bench.Groups.SetList(_bench.GroupList, 1, "Groups", editOnly: true);
        // Index 1 is the last of two records. Next is off because an edit-only list has no slot
        // for a new record after it.
        Assert.Equal(("2", "/2", true, false), State());
        Assert.False(Bar.ButtonNew!.Interactable || Bar.ButtonSaveAsNew!.Interactable);
        Assert.True(Bar.ButtonSave!.Interactable);
    }

    [Fact]
    public void ReturnInThePositionFieldJumpsThere()
    {
        _bench.GroupList.AddRange([new() { Loop = 5 }, new() { Loop = 6 }]);
        _bench.Game.Press("GroupsBar/Row/Position");
        // Erases the "1" that the field holds, so that the text becomes "2" and not "12"; Return
        // then moves to index 1, whose Loop is 6.
        _bench.Game.PressKey(Key.Backspace);
        _bench.Game.Send(new InputEvent.TextTyped("2"));
        _bench.Game.PressKey(Key.Return);
        Assert.Equal("6", _bench.Widget<MyInputField>("Loop").InputField.Text);
    }

    private (string?, string?, bool, bool) State() =>
        (Bar.TextField?.Text, Bar.LabelTotalItem?.Text, Bar.ButtonPrevious!.Interactable, Bar.ButtonNext!.Interactable);
}
