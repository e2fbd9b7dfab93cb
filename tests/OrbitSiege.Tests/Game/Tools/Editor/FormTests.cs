/*
 * Tests how the editor's forms turn a record into widgets and back. Show hands a record to a form,
 * which builds a widget for each of its fields; the tests change widgets by pointer, by keys or
 * directly, and GetData then reads them back into a record or returns null when a value cannot be
 * read. The later tests go through the pop-ups for flags, number lists and enemies, which write
 * their result into the widget that opened them. Widgets are looked up by field name and have to
 * be fetched again after another Show.
 */
namespace OrbitSiege.Tests;

public sealed class FormTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one opens its own bench, and Dispose
    /// closes it with its copy of the content.
    /// </summary>
    private readonly EditorBench _bench = EditorBench.Open();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void AWaveEnemyShowsEveryFieldInOrderAndSavesIntoTheEnemyItCameFrom()
    {
        var enemy = new WaveEnemy { Id = 4, DescriptorIndex = 1 };
        _bench.Show(enemy);

        Assert.Equal(
            [
                "Id",
                "DescriptorIndex",
                "GroupIndex",
                "SpawnSpeed",
                "RandomSpeedRange",
                "MovingSpeed",
                "IdleMoveDelay",
                "Delay",
                "RandomDelayRange",
                "ActionDelay",
                "DieAfterSpawn",
                "RotateAlongPath",
                "ReverseRotate",
                "ImmuneWhenAppear",
                "DelayWarning",
                "WarningType",
                "SpawnPathType",
                "MovingPathType",
                "MovingLoopType",
                "RepeatSpawn",
                "RepeatIdleMove",
                "Children",
                "ChildrenDelay",
                "AfterInAction",
                "ChildIndex",
            ],
            _bench.Form.Widgets.Select(entry => entry.Member.Name)
        );
        var id = _bench.Widget<MyInputField>("Id").InputField;
        // The id is shown but cannot be edited.
        Assert.Equal(("4", false), (id.Text, id.Interactable));
        Assert.Equal("Id", _bench.Widget<MyInputField>("Id").Label?.Text);

        // The press puts the keyboard on this field, so the typed text lands in it. The next two
        // fields are set through their widgets.
        _bench.Game.Press(_bench.Widget<MyInputField>("GroupIndex").InputField.Object);
        _bench.Game.Send(new InputEvent.TextTyped("2"));
        _bench.Widget<MyInputField>("SpawnSpeed").InputField.Text = "2.5";
        _bench.Widget<MyEnumField>("MovingLoopType").InputField.Value = (int)MyLoopType.Pingpong;
        // Show asks the form for a clone, yet saving returns the very object that was passed in,
        // with the new values written into it.
        Assert.Same(enemy, _bench.Form.GetData());
        Assert.Equal(
            (4, 2, 2.5f, MyLoopType.Pingpong),
            (enemy.Id, enemy.GroupIndex, enemy.SpawnSpeed, enemy.MovingLoopType)
        );

        // A bad number leaves the record as it was.
        _bench.Widget<MyInputField>("GroupIndex").InputField.Text = "7";
        // GroupIndex comes before Delay and its 7 is valid. A form that wrote field by field would
        // store the 7 before it met the bad number; the 2 checked below shows that nothing was
        // written.
        _bench.Widget<MyInputField>("Delay").InputField.Text = "1.2.3";
        Assert.Null(_bench.Form.GetData());
        // The refusal is logged as an error that names the field.
        _bench.Game.Log.ExpectError("Delay");
        Assert.Equal(2, enemy.GroupIndex);
    }

    [Fact]
    public void AGroupEditShowsAndWritesEveryField()
    {
        var edit = new WaveEnemyCollectionEdit { AfterInAction = 2, ChildIndex = [1] };
        _bench.Show(edit);
        // The names come from the type itself, so a public field added to it without a widget
        // fails here.
        var fields = typeof(WaveEnemyCollectionEdit).GetFields().Select(field => field.Name);
        Assert.Equal(fields, _bench.Form.Widgets.Select(entry => entry.Member.Name));

        _bench.Widget<MyCheckBoxField>("ImmuneWhenAppear").InputField.IsOn = true;
        _bench.Widget<MyInputField>("ChildrenDelay").InputField.Text = "0.25";
        var saved = _bench.Form.GetData<WaveEnemyCollectionEdit>()!;
        // AfterInAction and ChildIndex were set in the record and not touched in the form; they
        // have to come through the save unchanged.
        Assert.Equal((true, 0.25f, 2), (saved.ImmuneWhenAppear, saved.ChildrenDelay, saved.AfterInAction));
        Assert.Equal([1], saved.ChildIndex!);
    }

    [Fact]
    public void ChangingAnActionsTypeRenewsItsParametersAndKeepsItsEnemies()
    {
        var path = new WaveEnemy { Id = 9 };
        var action = new DriftlightWaveAction
        {
            ActionType = WaveActionType.Fire,
            AffectedEnemies = [1, 2],
            PathEnemy = path,
        };
        _bench.Show(action);
        var main = _bench.Widget<MyEnumField>("ActionType");
        // The type decides which parameters follow, so its row stands at the top of the form.
        Assert.Equal(0, main.Object.SiblingIndex);

        _bench.Game.Press(main.InputField.Object);
        _bench.Game.Press($"Option {(int)WaveActionType.MoveAround}");
        // Temp is the record that the form is working on. It is read after the press because the
        // change of type renews it.
        var renewed = (DriftlightWaveAction)_bench.Form.Temp!;
        Assert.Equal(WaveActionType.MoveAround, renewed.ActionType);
        Assert.Equal([1, 2], _bench.Widget<MyListIntInput>("AffectedEnemies").ListInt);
        // The widget is fetched anew as well. Its rows are now the whole-number parameters of
        // MoveAround.
        var rows = _bench.Widget<MyDictionaryField>("IntergerDictionary").Fields.Select(row => row.Label?.Text);
        Assert.Equal(["DirectionEnum", "CurveEnum"], rows);

        // The shared form takes the path from the path form; a library's form keeps the action's own.
        var drawn = new WaveEnemy { Id = 7 };
        _bench.Show(drawn, _bench.Root.DescriptorForAction);
        // The action came with path 9, but the path form now shows 7, and saving the shared form
        // takes that one.
        Assert.Equal(7, _bench.Form.GetData<DriftlightWaveAction>()!.PathEnemy!.Id);
        _bench.Show(action, _bench.Library);
        Assert.Same(path, _bench.Library.GetData<DriftlightWaveAction>()!.PathEnemy);

        // A bad number in the path form leaves the open action whole, as one in its own form does.
        var speeds = _bench.Widget<MyDictionaryField>("FloatDictionary");
        // Copied into a list, since the check at the end would otherwise compare the live entries
        // with themselves.
        var before = ((DriftlightWaveAction)_bench.Form.Temp!).FloatDictionary.Items.ToList();
        ((MyInputField)speeds.Fields[0]).InputField.Text = "42";
        _bench.Widget<MyInputField>("Delay", _bench.Root.DescriptorForAction).InputField.Text = "x";
        // The action's own values are all readable here. The save fails on the path form's Delay,
        // which is read along with it.
        Assert.Null(_bench.Form.GetData());
        _bench.Game.Log.ExpectError("Delay");
        // The 42 typed into the first speed must not have reached the working record.
        Assert.Equal(before, ((DriftlightWaveAction)_bench.Form.Temp!).FloatDictionary.Items);
    }

    [Fact]
    public void AParameterMapShowsNamedRowsAndReadsBackTheSameEntries()
    {
        var map = new IntegerSeriableDictionary();
        (map[IntDictEnum.Amount], map[IntDictEnum.Ease]) = (5, (int)Ease.OutBack);
        // The two rows below come from the entries already in the map, in the order in which they
        // were put in.
        var action = new DriftlightWaveAction { ActionType = WaveActionType.NOT_SET_YET, IntergerDictionary = map };
        _bench.Show(action);

        var rows = _bench.Widget<MyDictionaryField>("IntergerDictionary").Fields;
        Assert.Equal(["Amount", "Ease"], rows.Select(row => row.Label?.Text));
        // Both values are stored as whole numbers, but the key decides the widget: Amount gets a
        // number field, and Ease a choice that shows the value's name.
        Assert.IsType<MyInputField>(rows[0]);
        Assert.Equal(nameof(Ease.OutBack), ((MyEnumField)rows[1]).InputField.Shown?.Text);
        var back = _bench.Form.GetData<DriftlightWaveAction>()!.IntergerDictionary;
        Assert.Equal(map.Keys, back.Keys);
        Assert.Equal(map.Items, back.Items);
        Assert.Equal("Generic", MyEnumField.NamesOf(typeof(ProjectileEnum))[^1].Name);
    }

    [Fact]
    public void TheFlagEditorTicksFlagsIntoTheBitsOfTheirValues()
    {
        _bench.Show(new ItemSpawnDescriptor());
        var flags = _bench.Widget<MyEnumFlagInput>("ItemType");
        _bench.Game.Press(flags.BtnEdit.Object);
        var editor = _bench.Root.EnumSelectEditor!;
        Assert.Equal(
            ["Gold", "Magnetic", "Rocket", "Shield", "Ultimate", "PowerUp", "Medal", "CricleBullet", "SwitchPlane"],
            editor.ActiveItems.Select(item => item.TxtEnum.Text)
        );

        // Items 0 and 3 are Gold and Shield. An item's place in the list is not its bit: Gold is
        // bit 1 and Shield bit 4, so the result is 2 + 16 = 18.
        _bench.Game.Press(editor.ActiveItems[0].Object);
        _bench.Game.Press(editor.ActiveItems[3].Object);
        _bench.Game.Press("Flags/Panel/Row/Ok");
        Assert.Equal((18, "Gold,Shield", false), (flags.EnumFlag, flags.InputField.Text, editor.Object.Active));
        Assert.Equal(18, _bench.Form.GetData<ItemSpawnDescriptor>()!.ItemType);

        // A stored bit that no kind stands for, here with bit 0 of no kind at all, outlives the editor.
        _bench.Show(new ItemSpawnDescriptor { ItemType = 1 << 20 | 2 | 1 });
        flags = _bench.Widget<MyEnumFlagInput>("ItemType");
        _bench.Game.Press(flags.BtnEdit.Object);
        // Gold's bit is set in the stored value, so this press clears it. From bits 20, 1 and 0
        // that leaves 20 and 0, neither of which has an item in the editor.
        _bench.Game.Press(editor.ActiveItems[0].Object);
        _bench.Game.Press("Flags/Panel/Row/Ok");
        Assert.Equal(1 << 20 | 1, flags.EnumFlag);
    }

    [Fact]
    public void TheNumberListEditorAddsAValueManyTimesAndRemovesARow()
    {
        _bench.Show(new WaveEnemyCollection());
        var list = _bench.Widget<MyListIntInput>("AffectedEnemies");
        _bench.Game.Press(list.BtnEdit.Object);
        var editor = _bench.Root.ListIntEditor!;
        (editor.InputField.Text, editor.InputFieldAmount.Text) = ("4", "3");
        _bench.Game.Press("NumberList/Panel/Row/Add");
        // The form's field follows while the editor is still open; there is no step to confirm.
        Assert.Equal("4,4,4", list.InputField.Text);

        // Equal values make a good case for removal: one row has to go, not each row that holds a
        // 4.
        _bench.Game.Press(editor.ActiveItems[1].ButtonRemove.Object);
        _bench.Game.Press("NumberList/Panel/Row/Close");
        Assert.Equal(("4,4", false), (list.InputField.Text, editor.Object.Active));
        Assert.Equal([4, 4], _bench.Form.GetData<WaveEnemyCollection>()!.AffectedEnemies);
    }

    [Fact]
    public void TheEnemyPickerMarksOnAFirstClickAndAppliesOnASecond()
    {
        _bench.Show(new EnemyDescriptor { EnemyKey = new(0, EnemyType.Bug) });
        var enemy = _bench.Widget<MyEnemyInput>("EnemyKey");
        Assert.NotNull(enemy.Image?.Sprite);
        _bench.Game.Press(enemy.SelectButton.Object);
        var picker = _bench.Root.EnemySelector!;
        Assert.All(picker.Rows, row => Assert.NotNull(row.Image?.Sprite));
        // The picker opens with the current enemy marked, here number 0, which is row 0.
        Assert.True(picker.Rows[0].Indicator!.Active);

        _bench.Game.Press(picker.Rows[2].Object);
        Assert.True(picker.BtnApply.Interactable);
        // The mark has moved from row 0 to row 2, while the picker stays open for a second press.
        Assert.Equal([false, false, true], picker.Rows.Take(3).Select(row => row.Indicator!.Active));
        // The same row again: this applies number 2 and closes the picker without the Apply
        // button.
        _bench.Game.Press(picker.Rows[2].Object);
        Assert.Equal((new EnemyKey(2, EnemyType.Bug), false), (enemy.EnemyKey, picker.Object.Active));

        _bench.Game.Press(enemy.SelectButton.Object);
        // Changing the kind of enemy swaps the rows and drops the mark, so Apply has nothing to
        // work on until a row is pressed.
        picker.MyEnumField.InputField.Value = (int)EnemyType.Monster;
        Assert.False(picker.BtnApply.Interactable);
        _bench.Game.Press(picker.Rows[1].Object);
        // Apply stands in for the second press on the marked row.
        _bench.Game.Press("EnemyPicker/Panel/Row/Apply");
        Assert.Equal(new EnemyKey(1, EnemyType.Monster), _bench.Form.GetData<EnemyDescriptor>()!.EnemyKey);
    }
}
