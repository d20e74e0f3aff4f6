using FiveDays.Desktop;

return HostCommandLine.Create(HostSession.Run).Parse(args).Invoke();
