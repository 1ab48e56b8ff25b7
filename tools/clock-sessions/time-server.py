#!/usr/bin/env python3
# Answers GET /api/time with this machine's unix time plus the seconds in OFFSET_FILE (0 when absent).
import http.server, json, os, sys, time

port, offset_file = int(sys.argv[1]), sys.argv[2]


class Handler(http.server.BaseHTTPRequestHandler):
    def do_GET(self):
        try:
            offset = int(open(offset_file).read().strip() or 0)
        except (OSError, ValueError):
            offset = 0
        body = json.dumps({"status": "0", "error": "", "data": int(time.time()) + offset}).encode()
        self.send_response(200)
        self.send_header("Content-Type", "application/json")
        self.send_header("Content-Length", str(len(body)))
        self.end_headers()
        self.wfile.write(body)

    def log_message(self, *args):
        sys.stderr.write("%s %s\n" % (time.strftime("%H:%M:%S"), args[1] if len(args) > 1 else ""))


http.server.ThreadingHTTPServer(("127.0.0.1", port), Handler).serve_forever()
