using System.Reflection;
using Brasscove;
using Craterfall.DevTools;
using Craterfall.Frame;
using Ferrowick;
using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>The "RemoteInvoking" function: consoles call the marked methods, on the main thread. Closing it stops no call.</summary>
public sealed class RemoteInvokingService : CustomServiceBase
{
    private readonly OrderedDictionary<Type, List<MethodInfo>> invokeMothodsInfos = [];

    /// <summary>The classes that are searched for marked methods when the server starts.</summary>
    public static List<Type> Providers { get; } = [typeof(ConsolePanelFunction_Interaction), typeof(RemoteInvoking_SystemFunction)];

    public override string FunctionName => "RemoteInvoking";

    private IEnumerable<MethodInfo> Methods => invokeMothodsInfos.Values.SelectMany(methods => methods);

    protected override void OnFunctionOpen()
    {
        // Calls are served whether the function is open or closed: the switch only changes the state that consoles are told.
    }

    protected override void OnFunctionClose()
    {
    }

    public override void OnStart()
    {
        invokeMothodsInfos.Clear();
        foreach (Type provider in Providers)
        {
            var marked = provider.GetMethods(ReflectionTool.flagsStatic).Where(method => method.IsDefined(typeof(RemoteInvokingAttribute)));

            // Reflection promises no order; the tokens follow the declarations.
            foreach (MethodInfo method in marked.OrderBy(method => method.MetadataToken))
            {
                AddMethodInfo(provider, method);
            }
        }

        msgManager.RegisterMsgEvent<UseMethod2Server>(
            message => netManager.Send(message.session, Call(message.GetMessage<UseMethod2Server>())));
    }

    public void AddMethodInfo(Type type, MethodInfo method)
    {
        invokeMothodsInfos.TryAdd(type, []);
        invokeMothodsInfos[type].Add(method);
    }

    protected override void OnPlayerLogin(Player player)
    {
        foreach (MethodInfo method in Methods)
        {
            netManager.Send(player.session, new MethodData2Client { data = MethodDescriber.Describe(method) });
        }
    }

    // Calling with an empty value in its place would, for one, wipe a preference and report success.
    private static object? ArgumentFor(ParameterInfo parameter, UseMethod2Server request) =>
        ReflectionJsonUtils.TryFromJson(parameter.ParameterType, request.paramNameValues[parameter.Name!], out object? value)
        && (value is not null || !parameter.ParameterType.IsValueType)
            ? value
            : throw new ArgumentException($"The value is not the JSON of a {parameter.ParameterType.Name}.", parameter.Name);

    private UseMethod2Client Call(UseMethod2Server request)
    {
        MethodInfo? target = Methods.FirstOrDefault(method =>
            method.Name == request.methodName && TypeNames.FullName(method.DeclaringType!) == request.classFullName);
        if (target is null)
        {
            return new UseMethod2Client { code = UseMethod2Client.NoSuchMethod };
        }

        try
        {
            object?[] arguments = [.. target.GetParameters().Select(parameter => ArgumentFor(parameter, request))];
            target.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return new UseMethod2Client { code = UseMethod2Client.Ran };
        }
        catch (Exception error)
        {
            Guard.Log(error);
            return new UseMethod2Client { code = UseMethod2Client.Failed, error = error.ToString() };
        }
    }
}
