using System.Collections;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>For a test scene: shows that a copy is independent, and offers two routines of which one waits for the other.</summary>
public sealed class TestCoroutine : Behaviour
{
    public int value;

    public IEnumerator CorWaitForSecond()
    {
        yield return new WaitForSeconds(3);
        value = 5;
    }

    public IEnumerator CorWaitForOtherCoroutine()
    {
        yield return StartRoutine(CorWaitForSecond());
        Debug.Log(value);
    }

    protected override void Start()
    {
        var b = new MyClassB(new Value { v = "123" });
        var a = new MyClassA(b.v.Clone());
        b.v.v = "312";
        Debug.Log(a.v.v);
    }

    private sealed class Value
    {
        public string v = "";

        public Value Clone() => new() { v = v };
    }

    private sealed record MyClassA(Value v);

    private sealed record MyClassB(Value v);
}
