/*
 * Checks that Precompile.Types leaves nothing for the runtime to compile when the prepared code
 * first runs. Each case names a public method of Fixtures; the test prepares Fixtures with its
 * nested types, runs that method and compares the thread's count of compiled methods before and
 * after. The fixtures cover kinds of code that are easily missed, such as interface calls,
 * iterators and generics over structs.
 */
using System.Reflection;
using System.Runtime;
using Velmor.Common;

namespace Velmor.Tests.CommonTests;

/// <summary>Each case calls fixtures of its own, which nothing else in the process calls, so their first call is this one.</summary>
public sealed class PrecompileTests
{
    /// <summary>
    /// The nested types are private, and GetNestedTypes without flags returns public ones alone.
    /// The type that carries the iterator's state is found this way too.
    /// </summary>
    private const BindingFlags Nested = BindingFlags.Public | BindingFlags.NonPublic;

    public static TheoryData<string> Cases =>
    [
        nameof(Fixtures.AnInterfacesMethod), nameof(Fixtures.ARoutinesStep), nameof(Fixtures.AGenericMethod),
        nameof(Fixtures.AConstrainedGenericType), nameof(Fixtures.AListOfAStruct), nameof(Fixtures.AQueryOverAStruct),
        nameof(Fixtures.ADictionaryKeyedByAStruct), nameof(Fixtures.ASortOfAStruct),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void CodeCompiledAheadRunsWithoutBeingCompiledAgain(string fixture)
    {
        // The lookup and the delegate come before the count is taken, so that their own compiling
        // is not charged to the fixture. GetMethod finds public methods here, so a new fixture
        // must be public.
        var run = typeof(Fixtures).GetMethod(fixture)!.CreateDelegate<Action>();
        Precompile.Types([typeof(Fixtures), .. typeof(Fixtures).GetNestedTypes(Nested)]);

        // Counting the current thread alone keeps out what other threads compile meanwhile.
        // Nothing else should be put between the two readings.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        run();

        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    private static class Fixtures
    {
        public static void AnInterfacesMethod() => _ = ((IAnswer)new Answer()).Value();

        public static void ARoutinesStep()
        {
            using var steps = Steps();
            _ = steps.MoveNext();
        }

        public static void AGenericMethod() => _ = Pass("shared");

        public static void AConstrainedGenericType() => _ = new Box<Reply>().Open(new Reply());

        /// <summary>
        /// A new list makes room for four items, so the fifth also runs the code that grows it.
        /// </summary>
        public static void AListOfAStruct() => _ = new List<Spot> { new(1), new(2), new(3), new(4), new(5) }.Count;

        /// <summary>
        /// One mark passes the filter and one fails, so both outcomes are run.
        /// </summary>
        public static void AQueryOverAStruct()
        {
            foreach (var spot in new[] { new Mark(1), new Mark(-1) }.Where(static spot => spot.X > 0))
            {
                _ = spot.X;
            }
        }

        public static void ADictionaryKeyedByAStruct()
        {
            var places = new Dictionary<(Seat, int), string> { [(new Seat(1), 2)] = "a" };
            _ = places.TryGetValue((new Seat(1), 2), out _);
        }

        public static void ASortOfAStruct()
        {
            var ranks = new List<Rank> { new(3), new(1), new(2) };
            ranks.Sort();
        }

        private static IEnumerator<int> Steps()
        {
            yield return 1;
        }

        private static T Pass<T>(T value)
            where T : class => value;

        /// <summary>
        /// Generic code is compiled separately for each struct, while reference types share it.
        /// Spot, Mark, Seat and Rank therefore stay apart: a struct used by two fixtures could let
        /// one case prepare the other's code.
        /// </summary>
        private readonly record struct Spot(int X);

        private readonly record struct Mark(int X);

        private readonly record struct Seat(int X);

        private readonly record struct Rank(int X) : IComparable<Rank>
        {
            public int CompareTo(Rank other) => X.CompareTo(other.X);
        }

        private interface IAnswer
        {
            int Value();
        }

        private sealed class Answer : IAnswer
        {
            public int Value() => 1;
        }

        private sealed class Reply : IAnswer
        {
            public int Value() => 2;
        }

        private sealed class Box<T>
            where T : class, IAnswer
        {
            public int Open(T answer) => answer.Value();
        }
    }
}
