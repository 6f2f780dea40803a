namespace Craterfall.Platform;

/// <summary>The answer to submitted feedback. It needs no payload.</summary>
public sealed class SubmitFeedbackRespondModel : BackendRespond<string>;
