"""Serves a house-advert feed on loopback: COUNT adverts over the JPEGs of FOLDER, with new stamps at every fetch.

Usage: feed.py FOLDER COUNT PORT_FILE. It writes its port to PORT_FILE, and serves until it is stopped.
"""
import http.server
import json
import os
import sys
import threading

folder, count, port_file = sys.argv[1], int(sys.argv[2]), sys.argv[3]
pictures = [open(os.path.join(folder, name), "rb").read() for name in sorted(os.listdir(folder))]
fetches = 0
lock = threading.Lock()


class Feed(http.server.BaseHTTPRequestHandler):
    def log_message(self, *_):
        pass

    def do_GET(self):
        global fetches
        if self.path == "/feed/true":
            with lock:
                fetches += 1
                stamp = fetches
            host = self.headers["Host"]
            slots = [{"slotid": f"menu_{n}", "adurl": f"other.game{n}", "imgurl": f"http://{host}/{n % len(pictures)}.jpg",
                      "updatetime": str(stamp * 100 + n), "hd": "true", "x": 0.5, "y": 1.5, "active": "TRUE"}
                     for n in range(count)]
            body = json.dumps({"slots": slots}).encode()
        elif self.path.endswith(".jpg") and self.path[1:-4].isdigit() and int(self.path[1:-4]) < len(pictures):
            body = pictures[int(self.path[1:-4])]
        else:
            self.send_error(404)
            return
        self.send_response(200)
        self.send_header("Content-Length", str(len(body)))
        self.end_headers()
        self.wfile.write(body)


server = http.server.ThreadingHTTPServer(("127.0.0.1", 0), Feed)
with open(port_file, "w") as out:
    out.write(str(server.server_address[1]))
server.serve_forever()
