/*
 * Checks the reflection helpers: sorting types into numbers and lists, setting members found by
 * name, editing a list known only as an object, and finding interfaces and extension methods.
 * Misuse has to show up twice, as an exception and as an error in the run's log.
 */
namespace OrbitSiege.Tests;

public class ReflectionTests
{
    /// <summary>
    /// Quantity, which an integer can be cast to, counts as numeric, while char does not; an array
    /// is not a list.
    /// </summary>
    [Theory]
    [InlineData(typeof(Quantity), true, false)]
    [InlineData(typeof(sbyte), true, false)]
    [InlineData(typeof(decimal), true, false)]
    [InlineData(typeof(char), false, false)]
    [InlineData(typeof(DateTime), false, false)]
    [InlineData(typeof(int[]), false, false)]
    [InlineData(typeof(List<int>), false, true)]
    public void TypesAreToldApart(Type type, bool isNumeric, bool isList) =>
        Assert.Equal((isNumeric, isList), (type.IsNumericType(), type.IsList()));

    [Fact]
    public void FieldsAndPropertiesAreSetFromTextsAndIntegers()
    {
        var sample = new Sample();

        ReflectionExtensions.SetValue(typeof(Sample).FindValueMember(nameof(Sample.Speed))!, sample, "1.5");
        // The boxed integer has to be converted to the property's own type, just as the text above
        // is parsed into a float.
        ReflectionExtensions.SetValue(typeof(Sample).FindValueMember(nameof(Sample.Kind))!, sample, 999);

        Assert.Equal((1.5f, (Quantity)999), (sample.Speed, sample.Kind));
    }

    [Fact]
    public void AListIsEditedWithoutItsTypeAndMisuseIsLogged()
    {
        using var run = new TestRun();
        var list = new List<int> { 1, 2, 3 };

        // The add gives 1, 2, 3, 4. The last two calls work by index, putting 9 in front and
        // dropping the second entry, which leaves 9, 4.
        ReflectionExtensions.Add(list, 4);
        ReflectionExtensions.Remove(list, 2);
        ReflectionExtensions.Set(list, 0, 9);
        ReflectionExtensions.RemoveAt(list, 1);
        Assert.Equal([9, 4], list);

        Assert.Throws<ArgumentException>(() => ReflectionExtensions.Add(list, "five"));
        run.Log.ExpectError("String must be Int32");
        Assert.Throws<InvalidCastException>(() => ReflectionExtensions.Count(new Sample()));
        run.Log.ExpectError("Sampleis not list");
    }

    [Fact]
    public void GenericInterfacesAndExtensionMethodsAreFound()
    {
        // An open generic interface matches whatever its argument, but a closed one must have the
        // same argument.
        Assert.True(typeof(List<int>).IsImplementingInterface(typeof(IList<>)));
        Assert.False(typeof(List<int>).IsImplementingInterface(typeof(IList<string>)));
        Assert.Equal(typeof(MyAudioExtensions), typeof(SoundEnum).GetExtensionMethod("Play")?.DeclaringType);
    }

    /// <summary>
    /// Has one field and one property, so that both kinds of member are covered.
    /// </summary>
    private sealed class Sample
    {
        public float Speed = 1;

        public Quantity Kind { get; set; }
    }
}
