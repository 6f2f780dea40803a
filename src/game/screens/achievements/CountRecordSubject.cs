using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>What a screen notifies, with 1, each time it causes an event that a lifetime counter counts.</summary>
public class CountRecordSubject : Subject<int>
{
}
