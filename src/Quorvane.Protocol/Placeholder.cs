namespace Quorvane.Protocol;
