using CsCheck;

namespace Halcorn.Engine.Tests;

public sealed class SlotListTests
{
    /// <summary>
    /// Each step adds a member (0), takes off the one at a position (1), reads one by position (2), walks the list (3), puts a new
    /// member at a position (4) or asks for the position of one (5).
    /// </summary>
    private static readonly Gen<(int Step, int Pick)[]> Steps = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 1000]).Array[0, 300];

    [Fact]
    public void It_keeps_the_order_and_the_membership_of_a_list_through_any_arrivals_and_departures() => Steps.Sample(steps =>
    {
        SlotList<Member> slots = new();
        List<Member> list = [];
        List<Member> gone = [];
        foreach (var (step, pick) in steps)
        {
            var at = list.Count == 0 ? 0 : pick % list.Count;
            switch (step)
            {
                case 0:
                    var member = new Member();
                    slots.Add(member);
                    list.Add(member);
                    break;
                case 1 when list.Count > 0:
                    var leaver = list[at];
                    Assert.True(slots.Remove(leaver));
                    Assert.False(slots.Remove(leaver));
                    list.Remove(leaver);
                    gone.Add(leaver);
                    break;
                case 2 when list.Count > 0:
                    Assert.Same(list[at], slots[at]);
                    break;
                case 3:
                    Assert.Equal(list, slots);
                    break;
                case 4:
                    var newcomer = new Member();
                    slots.Insert(at, newcomer);
                    list.Insert(at, newcomer);
                    break;
                case 5 when list.Count > 0:
                    Assert.Equal(at, slots.IndexOf(list[at]));
                    break;
            }

            Assert.Equal(list.Count, slots.Count);
        }

        Assert.Equal(list, slots);
        Assert.All(list, member => Assert.True(slots.Contains(member)));
        Assert.All(gone, member => Assert.Equal((false, -1), (slots.Contains(member), slots.IndexOf(member))));
    });

    [Fact]
    public void A_list_that_changes_while_it_is_walked_fails_as_a_list_does()
    {
        SlotList<Member> slots = new();
        Member[] members = [new(), new(), new()];
        foreach (var member in members) slots.Add(member);

        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var member in slots) slots.Remove(member);
        });
        Assert.Throws<ArgumentOutOfRangeException>(() => slots[slots.Count]);
        Assert.False(new SlotList<Member>().Contains(members[1]));
    }

    private sealed class Member : ISlotListMember
    {
        public int SlotListPlace { get; set; } = SlotList<Member>.Unlisted;
    }
}
